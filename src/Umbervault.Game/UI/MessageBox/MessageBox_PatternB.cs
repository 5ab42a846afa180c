using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.UI.MessageBox;

/// <summary>
/// A question with cancel and confirm. Each button runs its action, then closes the box; the back key and an allowed
/// background tap count as cancel, also during the tutorial.
/// </summary>
public partial class MessageBox_PatternB : MessageBoxBase
{
    public const string PrefabPath = "UI/Common/Shared/MessageBox/MessageBox_PatternB";

    public event Action? cancelEvent;
    public event Action? confirmEvent;

    public MessageBox_PatternBView? view;

    public static new MessageBox_PatternB Create() => Build<MessageBox_PatternB>(PrefabPath);

    public override void SetUI(SceneObject? ui)
    {
        base.SetUI(ui);
        view = uiObject?.GetComponent<MessageBox_PatternBView>();
        if (view is null) return;
        view.cancelEvent -= Cancel;
        view.cancelEvent += Cancel;
        view.confirmEvent -= Confirm;
        view.confirmEvent += Confirm;
    }

    public override void SetContent(MessageContentBase content)
    {
        if (content is not MessageContent record)
        {
            LogWrongContent(content);
            return;
        }
        SetTitle(record.Title);
        SetContent(record.Content);
        SetCancelButtonText(record.CancelBtnString);
        SetConfirmButtonText(record.ConfirmBtnString);
        SetConfirmButtonTextColor(record.ConfirmBtnTextColor);
        if (record.Cancel_OnClick is { } cancel) cancelEvent += cancel;
        if (record.Confirm_OnClick is { } confirm) confirmEvent += confirm;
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

    public void SetCancelButtonText(string? text) => view?.SetCancelButtonText(text);

    public void SetConfirmButtonText(string? text) => view?.SetConfirmButtonText(text);

    public void SetConfirmButtonTextColor(Color color) => view?.SetConfirmButtonTextColor(color);

    public override void Release()
    {
        UnregisterBackAction();
        cancelEvent = null;
        confirmEvent = null;
        base.Release();
    }

    public override void DropCallbacks()
    {
        cancelEvent = null;
        confirmEvent = null;
        base.DropCallbacks();
    }
}
