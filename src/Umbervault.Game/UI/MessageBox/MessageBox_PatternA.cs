using Umbervault.Engine.Scene;

namespace Umbervault.Game.UI.MessageBox;

/// <summary>
/// A notice with one button. The button runs its action and closes the box; the back key and an allowed background
/// tap close it without the action. The back key is not registered while the tutorial runs.
/// </summary>
public partial class MessageBox_PatternA : MessageBoxBase
{
    public const string PrefabPath = "UI/Common/Shared/MessageBox/MessageBox_PatternA";

    public MessageBox_PatternAView? view;

    public event Action? buttonClickEvent;

    public static new MessageBox_PatternA Create() => Build<MessageBox_PatternA>(PrefabPath);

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
        Fill(record);
        RegisterBackAction(Release, evenInTutorial: false);
    }

    /// <summary>
    /// Makes the back key press the button instead of closing the box: for the fatal boxes, whose button (a restart)
    /// is the only way on.
    /// </summary>
    public void SetBackKeyPressesButton()
    {
        if (BackAction is null) return;
        RegisterBackAction(ButtonOnClick, evenInTutorial: false);
    }

    public void ButtonOnClick()
    {
        buttonClickEvent?.Invoke();
        Release();
    }

    public void SetTitle(string? text) => view?.SetTitle(text);

    public void SetContent(string? text) => view?.SetContent(text);

    public void SetButtonText(string? text) => view?.SetButtonText(text);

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

    protected void Fill(MessageContent record)
    {
        SetTitle(record.Title);
        SetContent(record.Content);
        SetButtonText(record.BtnString);
        if (record.BtnOnClick is { } click)
        {
            buttonClickEvent -= click;
            buttonClickEvent += click;
        }
    }
}
