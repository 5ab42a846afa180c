namespace Umbervault.Game.UI.MessageBox;

/// <summary>
/// The priced question boxes (C, C2): the price goes into exactly one of the two confirm labels, the normal one or,
/// when the player cannot afford it, the red one, beside the resource's icon.
/// </summary>
public abstract class MessageBoxPriced<TView> : MessageBoxQuestion<TView> where TView : MessageBox_PatternCView
{
    public void SetConfirmButtonText(string? text) => view?.SetConfirmButtonText(text);

    public void SetRedConfirmButtonText(string? text) => view?.SetRedConfirmButtonText(text);

    public void SetResourceTypeIconName(string? name) => view?.SetResourceTypeIconName(name);

    /// <summary>Fills the texts and the price, then takes the callbacks and the back-key action.</summary>
    protected void AskPrice(string title, string content, string price, string redPrice, string icon, Action? cancel, Action? confirm)
    {
        SetTitle(title);
        SetContent(content);
        SetConfirmButtonText(price);
        SetRedConfirmButtonText(redPrice);
        SetResourceTypeIconName(icon);
        view?.HoldBackKey();
        Ask(cancel, confirm);
    }

    public override void Release()
    {
        view?.ReleaseBackKey();
        base.Release();
    }

    public override void DropCallbacks()
    {
        view?.ReleaseBackKey();
        base.DropCallbacks();
    }
}
