using Umbervault.Engine.Scene;

namespace Umbervault.Game.UI.MessageBox;

/// <summary>
/// Whether to pay a price: cancel and confirm each run their action and close the box; the back key and an allowed
/// background tap cancel, also during the tutorial.
/// </summary>
public partial class MessageBox_PatternC : MessageBoxBase
{
    public const string PrefabPath = "UI/Common/Shared/MessageBox/MessageBox_PatternC";

    public MessageBox_PatternCView? view;

    public event Action? cancelEvent;
    public event Action? confirmEvent;

    public static new MessageBox_PatternC Create() => Build<MessageBox_PatternC>(PrefabPath);

    public override void SetUI(SceneObject? ui)
    {
        base.SetUI(ui);
        view = uiObject?.GetComponent<MessageBox_PatternCView>();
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
        SetConfirmButtonText(record.ConfirmBtnString);
        SetRedConfirmButtonText(record.RedConfirmBtnString);
        SetResourceTypeIconName(record.resourceTypeIconName);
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

    public void SetConfirmButtonText(string? text) => view?.SetConfirmButtonText(text);

    public void SetRedConfirmButtonText(string? text) => view?.SetRedConfirmButtonText(text);

    public void SetResourceTypeIconName(string? name) => view?.SetResourceTypeIconName(name);

    public override void Release()
    {
        cancelEvent = null;
        confirmEvent = null;
        UnregisterBackAction();
        base.Release();
    }

    public override void DropCallbacks()
    {
        cancelEvent = null;
        confirmEvent = null;
        base.DropCallbacks();
    }
}
