namespace Umbervault.Game.UI.Tips;

/// <summary>A tip that stays: showing only sets its text.</summary>
public class SystemMessageTipController : MessageTipController
{
    public SystemMessageTipUIView? view;

    public override void Show(TipData data) => view?.SetText(data.text);
}
