using Umbervault.Engine.Animation;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Hud;

/// <summary>The icon of one buff in the row over a health bar; it pops in ("Add") when it first shows.</summary>
public class BuffUIView : BaseComponet
{
    public const string AddState = "Add";

    public Sprite? spriteIcon;
    [field: NonSerialized] public Animator? ani { get; private set; }
    [field: NonSerialized] public BuffController? bc { get; private set; }

    protected override void OnCreate() => ani = GetComponent<Animator>();

    protected override void OnStart() => ani?.Play(AddState);

    /// <summary>Shows the buff's icon, or hides itself when the buff has none.</summary>
    public void Init(BuffController buff)
    {
        bc = buff;
        string? icon = buff.GetIconName();
        if (string.IsNullOrEmpty(icon))
        {
            SceneObject.SetActive(false);
            return;
        }
        SceneObject.SetActive(true);
        if (spriteIcon is not null) spriteIcon.SpriteName = icon;
    }
}
