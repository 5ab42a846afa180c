using Umbervault.Engine.Scene;

namespace Umbervault.Game.UI.MessageBox;

/// <summary>
/// A notice with one button on pattern A's template: the button runs its action and closes the box. The patterns
/// differ in what their back key does.
/// </summary>
public abstract class MessageBoxNotice : MessageBoxBase
{
    public MessageBox_PatternAView? view;

    public event Action? buttonClickEvent;

    public override void SetUI(SceneObject? ui)
    {
        base.SetUI(ui);
        view = uiObject?.GetComponent<MessageBox_PatternAView>();
        if (view is null) return;
        view.buttonClickEvent -= ButtonOnClick;
        view.buttonClickEvent += ButtonOnClick;
    }

    public void ButtonOnClick()
    {
        buttonClickEvent?.Invoke();
        Release();
    }

    public void SetTitle(string? text) => view?.SetTitle(text);

    public void SetContent(string? text) => view?.SetContent(text);

    public void SetButtonText(string? text) => view?.SetButtonText(text);

    /// <summary>Shows the words and adds the button's action once, however often the box is filled.</summary>
    protected void Fill(string title, string content, string button, Action? click, bool failure = false)
    {
        // A pooled box's view keeps its last use's mark until it is filled again.
        if (view is not null) view.ReportsFailure = failure;
        SetTitle(title);
        SetContent(content);
        SetButtonText(button);
        if (click is null) return;
        buttonClickEvent -= click;
        buttonClickEvent += click;
    }

    public override void Release()
    {
        buttonClickEvent = null;
        UnregisterBackAction();
        base.Release();
    }

    public override void DropCallbacks()
    {
        buttonClickEvent = null;
        base.DropCallbacks();
    }
}
