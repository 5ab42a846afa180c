using Umbervault.Engine.Widgets;

namespace Umbervault.Game.UI.Tips;

/// <summary>A tip that stays and only takes new texts.</summary>
public class SystemMessageTipUIView : MessageTipUIView
{
    public Label? label;

    public override void SetText(string text)
    {
        if (label is not null) label.Text = text;
    }
}
