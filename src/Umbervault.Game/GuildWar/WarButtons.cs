using Umbervault.Engine.Rendering;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.GuildWar;

/// <summary>The war screens' allowed and not-yet-allowed buttons: the normal look with a white label, or the disabled look with a grey one.</summary>
public static class WarButtons
{
    public static readonly Color AllowedLabel = Color.White;
    public static readonly Color BlockedLabel = new(0.55f, 0.55f, 0.55f, 1f);

    public static void SetAllowed(Button? button, Label? label, bool on)
    {
        if (button is not null)
        {
            button.Enabled = on;
            button.ShowDisabled = !on;
            if (button.GetComponent<Sprite>() is { } face) face.Grey = !on;
        }
        if (label is not null) label.Color = on ? AllowedLabel : BlockedLabel;
    }
}
