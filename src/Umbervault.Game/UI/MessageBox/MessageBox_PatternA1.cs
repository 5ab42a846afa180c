namespace Umbervault.Game.UI.MessageBox;

/// <summary>
/// Pattern A's notice on the same template, whose back key runs <see cref="MessageContent.BackButtonAction"/> before
/// closing. A background tap closes it without either action.
/// </summary>
public partial class MessageBox_PatternA1 : MessageBoxNotice
{
    public event Action? BackButtonActionEvent;

    public static new MessageBox_PatternA1 Create() => Build<MessageBox_PatternA1>(MessageBox_PatternA.PrefabPath);

    public override void SetContent(MessageContentBase content)
    {
        if (content is not MessageContent record)
        {
            LogWrongContent(content);
            return;
        }
        Fill(record.Title, record.Content, record.BtnString, record.BtnOnClick);
        if (record.BackButtonAction is { } back)
        {
            BackButtonActionEvent -= back;
            BackButtonActionEvent += back;
        }
        RegisterBackAction(BackButtonOnClick, evenInTutorial: false);
    }

    public void BackButtonOnClick()
    {
        BackButtonActionEvent?.Invoke();
        Release();
    }

    public override void Release()
    {
        BackButtonActionEvent = null;
        base.Release();
    }

    public override void DropCallbacks()
    {
        BackButtonActionEvent = null;
        base.DropCallbacks();
    }
}
