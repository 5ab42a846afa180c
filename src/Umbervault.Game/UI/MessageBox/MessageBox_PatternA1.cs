using Umbervault.Engine.Scene;

namespace Umbervault.Game.UI.MessageBox;

/// <summary>
/// Pattern A's notice on the same template, whose back key runs <see cref="MessageContent.BackButtonAction"/> before
/// closing. A background tap closes it without either action.
/// </summary>
public partial class MessageBox_PatternA1 : MessageBoxBase
{
    public MessageBox_PatternAView? view;

    public event Action? buttonClickEvent;
    public event Action? BackButtonActionEvent;

    public static new MessageBox_PatternA1 Create() => Build<MessageBox_PatternA1>(MessageBox_PatternA.PrefabPath);

    public override void SetUI(SceneObject? ui)
    {
        base.SetUI(ui);
        view = uiObject?.GetComponent<MessageBox_PatternAView>();
        if (view is null) return;
        view.buttonClickEvent -= ButtonOnClick;
        view.buttonClickEvent += ButtonOnClick;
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
        SetButtonText(record.BtnString);
        if (record.BtnOnClick is { } click)
        {
            buttonClickEvent -= click;
            buttonClickEvent += click;
        }
        if (record.BackButtonAction is { } back)
        {
            BackButtonActionEvent -= back;
            BackButtonActionEvent += back;
        }
        RegisterBackAction(BackButtonOnClick, evenInTutorial: false);
    }

    public void ButtonOnClick()
    {
        buttonClickEvent?.Invoke();
        Release();
    }

    public void BackButtonOnClick()
    {
        BackButtonActionEvent?.Invoke();
        Release();
    }

    public void SetTitle(string? text) => view?.SetTitle(text);

    public void SetContent(string? text) => view?.SetContent(text);

    public void SetButtonText(string? text) => view?.SetButtonText(text);

    public override void Release()
    {
        buttonClickEvent = null;
        BackButtonActionEvent = null;
        UnregisterBackAction();
        base.Release();
    }

    public override void DropCallbacks()
    {
        buttonClickEvent = null;
        BackButtonActionEvent = null;
        base.DropCallbacks();
    }
}
