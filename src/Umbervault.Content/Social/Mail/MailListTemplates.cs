/*
 * Builds the mail tab as scene objects and hands their parts to the views that drive them. Page
 * adds the MailListUIView first and passes it to ListTop and the MailPages builders, which fill
 * its fields while they build; it then wires the sub-tabs itself. ListTop calls MailRow for the
 * one row kept as a template. No mail is loaded or opened here: the list starts visible, the
 * open-mail and reply pages start hidden, and the rest is up to the views.
 */
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Layout;
using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Social.Mail;
using static Umbervault.Content.UI.Kit.Ui;
using T = Umbervault.Game.Text;

namespace Umbervault.Content.Social.Mail;

/// <summary>The mail tab: sub-tabs down the left; the list, or the open mail's page, or the reply, beside them.</summary>
internal static class MailListTemplates
{
    /// <summary>
    /// SubTabWidth sizes both the sub-tab buttons and the column round them, so the two stay equal.
    /// PageButton is read by MailPages for the action buttons of an open mail and of the reply.
    /// </summary>
    public const int SubTabWidth = 170, RowHeight = 72, PageButton = 150;

    public static SceneObject Page(MailUIView frame)
    {
        using var scope = TemplateScope.Begin();
        var page = Make.Object("MailPage");
        var list = page.AddComponent<MailListUIView>();
        // Each sub-tab's bright caption is discarded, since the list takes only the button, the
        // lit face and the muted caption. The new-marks go to the frame instead.
        var body = Row(
                Column(
                    MailParts.TabButton(T.MailTabNotices, SubTabWidth, out var notice, out var noticeLit, out _, out var noticeOff, out var noticeNew),
                    MailParts.TabButton(T.MailTabMessages, SubTabWidth, out var message, out var messageLit, out _, out var messageOff, out var messageNew),
                    MailParts.TabButton(T.MailTabGifts, SubTabWidth, out var gift, out var giftLit, out _, out var giftOff, out var giftNew),
                    Spacer())
                .Gap(Spacing.Gap).Arrange(MainAlign.Start, CrossAlign.Stretch).Size(SubTabWidth),
                Pages(
                    ListTop(list),
                    MailPages.Notice(list),
                    MailPages.Message(list),
                    MailPages.Gift(list),
                    MailPages.Reply(list)).Grow())
            .Gap(Spacing.Wide).Arrange(MainAlign.Start, CrossAlign.Stretch);
        Make.Adopt(page, body);
        Make.Box(page);
        Make.Flex(page).Fill = true;
        Make.Inside(body.GetComponent<Widget>()!, page, Insets.All(0));
        (list.NoticeTabButton, list.NoticeTabSelected, list.NoticeTabNoSelectLabel) = (notice, noticeLit, noticeOff);
        (list.MessageTabButton, list.MessageTabSelected, list.MessageTabNoSelectLabel) = (message, messageLit, messageOff);
        (list.GiftTabButton, list.GiftTabSelected, list.GiftTabNoSelectLabel) = (gift, giftLit, giftOff);
        (frame.MailNoticeNew, frame.MailMessageNew, frame.MailTributeNew) = (noticeNew, messageNew, giftNew);
        return page;
    }

    static SceneObject ListTop(MailListUIView view)
    {
        KitList? rows = null;
        var top = Column(
                List(T.MailNoNotices, RowHeight).Bind(out rows).Grow(),
                Row(
                    Note(Words("0/200"), KitFonts.Body).Bind(out view.mailSizeLabel),
                    Spacer(),
                    MailParts.Greyable(SecondaryButton(T.MailDeleteAllButton)).Bind(out view.DeleteAllButton).Size(180),
                    MailParts.Greyable(PrimaryButton(T.MailClaimAllButton)).Bind(out view.ReceiveAllButton).Size(180))
                .Gap(Spacing.Gap))
            .Gap(Spacing.Gap).Arrange(MainAlign.Start, CrossAlign.Stretch).Named("ListTop");
        view.ListTop = top;
        // Bind sets rows inside the chain above, so these reads must follow it; before that it is
        // still null.
        view.Grid = rows!.Content;
        view.EmptyMailMessage = rows.Empty!.SceneObject;
        view.EmptyMailLabel = rows.Empty;
        // One row is built as a template, kept on a floating shelf so it takes no place in the
        // column, and switched off so that its empty labels are not seen.
        var row = MailRow();
        var shelf = Make.Child(top, "RowTemplate");
        shelf.AddComponent<Floating>();
        Make.Adopt(shelf, row);
        row.SetActive(false);
        view.DefaultItem = row;
        return top;
    }

    static SceneObject MailRow()
    {
        // Both marks stand in the row and neither is hidden here; MailItem holds the unread one as
        // ReadYet and the other as Read.
        var unread = Picture(MailSprites.Unread, Spacing.Icon);
        var read = Picture(MailSprites.Read, Spacing.Icon);
        var texts = Column(
                Note(Words(""), KitFonts.Small).Bind(out Label sender),
                Title(Words(""), KitFonts.Body).Bind(out Label title))
            .Gap(2).Arrange(MainAlign.Center, CrossAlign.Start).Grow();
        var time = Note(Words(""), KitFonts.Small).Bind(out Label received);
        // Names and pictures cross: the object named "Lock" carries the Unlock sprite and becomes
        // LockButton, and the other way round for UnLockButton. Match them by object name, not by
        // sprite.
        var locking = IconButton(MailSprites.Unlock, 40).Named("Lock");
        var unlocking = IconButton(MailSprites.Lock, 40).Named("Unlock");
        var row = Card(unread, read, texts, time, locking, unlocking).Gap(Spacing.Wide).Named("MailRow");
        var item = row.AddComponent<MailItem>();
        item.SelectButton = Make.Pressable(row);
        // The whole row is pressable and these two buttons lie on it, so they are lifted above it.
        UiTools.AdjustDepth(locking, 2);
        UiTools.AdjustDepth(unlocking, 2);
        item.LockButton = locking.GetComponent<Button>();
        item.UnLockButton = unlocking.GetComponent<Button>();
        (item.ReadYet, item.Read, item.Sender, item.Descript, item.ReceiveTime) = (unread, read, sender, title, received);
        // Sender and title can be another player's words, so their markup is switched off. Plain
        // returns the label, which lets the colour be set in the same statement.
        MailParts.Plain(sender).Color = Engine.Rendering.Color.FromHex("d8b77a");
        MailParts.Plain(title);
        return row;
    }
}
