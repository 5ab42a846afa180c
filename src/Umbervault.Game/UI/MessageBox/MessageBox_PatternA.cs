namespace Umbervault.Game.UI.MessageBox;

/// <summary>
/// A notice with one button. The button runs its action and closes the box; the back key and an allowed background
/// tap close it without the action. The back key is not registered while the tutorial runs.
/// </summary>
public partial class MessageBox_PatternA : MessageBoxNotice
{
    public const string PrefabPath = "UI/Common/Shared/MessageBox/MessageBox_PatternA";

    public static new MessageBox_PatternA Create() => Build<MessageBox_PatternA>(PrefabPath);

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

    protected void Fill(MessageContent record) => Fill(record.Title, record.Content, record.BtnString, record.BtnOnClick, record.Failure);
}
