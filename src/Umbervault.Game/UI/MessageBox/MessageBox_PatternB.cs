using Umbervault.Engine.Rendering;

namespace Umbervault.Game.UI.MessageBox;

/// <summary>
/// A question with cancel and confirm. Each button runs its action, then closes the box; the back key and an allowed
/// background tap count as cancel, also during the tutorial.
/// </summary>
public partial class MessageBox_PatternB : MessageBoxQuestion<MessageBox_PatternBView>
{
    public const string PrefabPath = "UI/Common/Shared/MessageBox/MessageBox_PatternB";

    public static new MessageBox_PatternB Create() => Build<MessageBox_PatternB>(PrefabPath);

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
        Ask(record.Cancel_OnClick, record.Confirm_OnClick);
    }

    public void SetCancelButtonText(string? text) => view?.SetCancelButtonText(text);

    public void SetConfirmButtonText(string? text) => view?.SetConfirmButtonText(text);

    public void SetConfirmButtonTextColor(Color color) => view?.SetConfirmButtonTextColor(color);
}
