/*
 * Fills and switches the page of the open mail and the reply page. ShowPage reads the selected tab
 * and mail id from the mail service, shows or hides that tab's page, and calls the matching Fill
 * method, which looks no further than the record it gets. The gift page also borrows item icons
 * from ItemService; giftIcons tracks them so that ReturnItems can give them back before a refill
 * and when the view is disabled or destroyed.
 */
using System.Globalization;
using Umbervault.Engine.Widgets;
using Umbervault.Game.UI.Items;
using Umbervault.Protocol.Messages.Mailbox;
using MailRecord = Umbervault.Protocol.Messages.Mailbox.Mail;

namespace Umbervault.Game.Social.Mail;

// The pages of the open mail and the reply page. A notice tells its time in the phone's own time, as its row does;
// a letter and a gift in the server's universal time, which is the same for sender and receiver.
public sealed partial class MailListUIView
{
    /// <summary>The title key of a guild's invitation, whose content is the guild's id.</summary>
    public const long InvitationTitle = 450001;
    public const string ReplyTo = "TO:{0}";

    [System.NonSerialized] readonly List<ItemView> giftIcons = [];

    /// <summary>
    /// Only the selected tab's page is touched, so the tab must not change between showing and
    /// hiding a page; CloseAllPage hides them whatever the tab. The tab's bulk button takes the
    /// opposite state, since it belongs to the list and not to an open mail.
    /// </summary>
    public void ShowPage(bool show)
    {
        var model = MailModel.Instance;
        string id = Service.selectMailId;
        switch (Service.selectMailTab)
        {
            case MailEventArgs.Events.SelectNoticeTab:
                NoticeContentTop?.SetActive(show);
                DeleteAllButton?.SceneObject.SetActive(!show);
                if (show && model.GetNoticeMail(id) is { } notice) FillNotice(notice);
                break;
            case MailEventArgs.Events.SelectMessageTab:
                MessageContentTop?.SetActive(show);
                DeleteAllButton?.SceneObject.SetActive(!show);
                if (show && model.GetMessageList(id) is { } letter) FillMessage(letter);
                break;
            case MailEventArgs.Events.SelectGiftTab:
                GiftContentTop?.SetActive(show);
                ReceiveAllButton?.SceneObject.SetActive(!show);
                if (show && model.GetGiftList(id) is { } gift) FillGift(gift);
                break;
        }
    }

    void FillNotice(MailRecord mail)
    {
        Texts(mail, ContentSenderLabel, ContentTitleLabel, ContentMessageLabel, ContentTimeLabel, local: true);
        // Accepting makes sense for an invitation only; a mail without a template compares as null
        // and hides the button.
        AcceptButton?.SceneObject.SetActive(MailService.TemplateOf(mail)?.title == InvitationTitle);
        Grey(DeleteButton, mail.isFavorite);
    }

    void FillMessage(MailRecord mail)
    {
        Texts(mail, MessageContentSenderLabel, MessageContentTitleLabel, MessageContentMessageLabel, MessageContentTimeLabel, local: false);
        // A guild without a name to show gets no link: a bare "[]" says nothing.
        MessageGuildNameButton?.SceneObject.SetActive(mail.guildId.Length > 0 && mail.guildName.Length > 0);
        // Underlined by the label's own look: a sender's name is never read as markup.
        MailItem.Plain(MessageGuildName, "[" + mail.guildName + "]");
        MailItem.Plain(MessageSenderName, mail.senderName);
        Grey(MessageDeleteButton, mail.isFavorite);
    }

    void FillGift(MailRecord mail)
    {
        Texts(mail, GiftContentSenderLabel, GiftContentTitleLabel, GiftContentMessageLabel, GiftContentTimeLabel, local: false);
        // The page is filled again after a claim, so the icons of the previous filling go back
        // first; otherwise they would pile up in the grid.
        ReturnItems();
        bool claimed = mail.status == MailStatus.Collected;
        foreach (var pack in mail.itemList)
        {
            // When the service has no view to lend, this pack is left out and the rest still
            // appear.
            if (ItemService.GetItemView() is not { } icon) continue;
            icon.SetParent(GiftItemGrid);
            icon.SetItem(pack);
            icon.SceneObject.SetActive(true);
            icon.Received(claimed);
            icon.Gray(claimed);
            giftIcons.Add(icon);
        }
        // Laid out once, after the last icon has joined the grid.
        GiftItemGrid?.SceneObject.GetComponent<Grid>()?.Reposition();
        // Receive and delete exclude each other: a gift can be deleted from here only once it has
        // been collected.
        GiftReceiveButton?.SceneObject.SetActive(!claimed);
        GiftDeleteButton?.SceneObject.SetActive(claimed);
        Grey(GiftDeleteButton, mail.isFavorite);
    }

    static void Texts(MailRecord mail, Label? sender, Label? title, Label? content, Label? time, bool local)
    {
        MailItem.Plain(sender, MailService.SenderText(mail));
        MailItem.Plain(title, MailService.TitleText(mail));
        MailItem.Plain(content, MailService.ContentText(mail));
        MailItem.Plain(time, local ? MailItem.LocalTime(mail.receivedTime) : MailItem.UtcTime(mail.receivedTime));
    }

    void ReturnItems()
    {
        // Clearing the list after the return keeps a later call from handing the same icons back
        // twice.
        foreach (var icon in giftIcons) ItemService.ReturnItemView(icon);
        giftIcons.Clear();
    }

    public void CloseAllPage()
    {
        NoticeContentTop?.SetActive(false);
        MessageContentTop?.SetActive(false);
        GiftContentTop?.SetActive(false);
        ShowReplayPage(false);
    }

    /// <summary>
    /// Opening addresses the reply to the selected letter's sender and leaves the inputs alone;
    /// hiding empties both, so no draft carries over to the next reply. If the id is not among the
    /// messages, the line reads just "TO:".
    /// </summary>
    public void ShowReplayPage(bool show)
    {
        ReplayPage?.SetActive(show);
        if (show)
        {
            var sender = MailModel.Instance.GetMessageList(Service.selectMailId)?.senderName ?? "";
            MailItem.Plain(ReplaySender, string.Format(CultureInfo.InvariantCulture, ReplyTo, sender));
            return;
        }
        if (titleInput is { } title) title.Value = "";
        if (contentInput is { } content) content.Value = "";
    }
}
