namespace Umbervault.Game.UI.MessageBox;

/// <summary>
/// Whether to pay a price: cancel and confirm each run their action and close the box; the back key and an allowed
/// background tap cancel, also during the tutorial.
/// </summary>
public partial class MessageBox_PatternC : MessageBoxPriced<MessageBox_PatternCView>
{
    public const string PrefabPath = "UI/Common/Shared/MessageBox/MessageBox_PatternC";

    public static new MessageBox_PatternC Create() => Build<MessageBox_PatternC>(PrefabPath);

    public override void SetContent(MessageContentBase content)
    {
        if (content is not MessageContent record)
        {
            LogWrongContent(content);
            return;
        }
        AskPrice(record.Title, record.Content, record.ConfirmBtnString, record.RedConfirmBtnString, record.resourceTypeIconName,
            record.Cancel_OnClick, record.Confirm_OnClick);
    }
}
