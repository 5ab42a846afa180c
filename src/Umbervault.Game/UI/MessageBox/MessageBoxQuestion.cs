using Umbervault.Engine.Scene;

namespace Umbervault.Game.UI.MessageBox;

/// <summary>
/// What the question boxes (B, B2, C, C2) share: a cancel and a confirm, each running its callbacks and then closing
/// the box. The back key and an allowed background tap count as cancel, also during the tutorial.
/// </summary>
public abstract class MessageBoxQuestion<TView> : MessageBoxBase where TView : MessageBoxQuestionView
{
    public event Action? cancelEvent;
    public event Action? confirmEvent;

    public TView? view;

    public override void SetUI(SceneObject? ui)
    {
        base.SetUI(ui);
        view = uiObject?.GetComponent<TView>();
        if (view is null) return;
        view.cancelEvent -= Cancel;
        view.cancelEvent += Cancel;
        view.confirmEvent -= Confirm;
        view.confirmEvent += Confirm;
        BindView(view);
    }

    /// <summary>Subscribes to the view's further buttons, once per box object.</summary>
    protected virtual void BindView(TView view) { }

    /// <summary>Takes the callbacks of this use and the back-key action that cancels.</summary>
    protected void Ask(Action? cancel, Action? confirm)
    {
        if (cancel is not null) cancelEvent += cancel;
        if (confirm is not null) confirmEvent += confirm;
        RegisterBackAction(Cancel, evenInTutorial: true);
    }

    public void Cancel()
    {
        cancelEvent?.Invoke();
        Release();
    }

    public void Confirm()
    {
        confirmEvent?.Invoke();
        Release();
    }

    public override void ClickOnBG()
    {
        if (clickBGColse) Cancel();
    }

    public void SetTitle(string? text) => view?.SetTitle(text);

    public void SetContent(string? text) => view?.SetContent(text);

    public override void Release()
    {
        ForgetCallbacks();
        UnregisterBackAction();
        base.Release();
    }

    public override void DropCallbacks()
    {
        ForgetCallbacks();
        base.DropCallbacks();
    }

    /// <summary>Empties the callbacks of this use; a pattern with more buttons empties theirs too.</summary>
    protected virtual void ForgetCallbacks()
    {
        cancelEvent = null;
        confirmEvent = null;
    }
}
