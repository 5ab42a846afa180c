/*
 * Turns a request from a tab into a MailService or server call and then a change of the mail view.
 * Service.selectMailId is the shared state: SelectMail sets it, and deleting, accepting an
 * invitation and looking up the sender or the guild read it, so a mail must be selected first.
 * Claiming or burning in bulk waits in the confirm button's callback, and what depends on an
 * answer waits in the request's callback.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Flow;
using Umbervault.Game.Net;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Messages.Mailbox;

namespace Umbervault.Game.Social.Mail;

// What the mail sub-tabs ask of the window: opening, locking, deleting and answering mails.
public sealed partial class MailController
{
    static MailService Service => MailService.Instance;

    public void SelectMail(string id)
    {
        // Stored first, because the page's later actions find their mail through this id and are
        // not handed one.
        Service.selectMailId = id;
        Service.MarkMailReaded(id);
        Service.RefreshNotice();
        MailView?.ShowListTop(false);
        MailView?.ShowPage(true);
        // Each newly opened mail starts with its reply button disabled.
        MailView?.SetReplySendEnabled(false);
    }

    public void PageBack()
    {
        MailView?.ShowPage(false);
        MailView?.ShowListTop(true);
        view?.RefreshNotice();
    }

    public void LockMail(string id)
    {
        // True from the service means the lock was refused at the limit, so the row is marked as
        // locked only on false.
        if (Service.LockMail(id)) MessageShowService.LockMailReachLimit();
        else MailView?.ShowLocked(id, true);
    }

    public void UnLockMail(string id)
    {
        Service.UnLockMail(id);
        MailView?.ShowLocked(id, false);
    }

    public void DeleteCurrentMail()
    {
        // A locked mail, or an id that no longer finds one, stops here: nothing is deleted and the
        // page stays open.
        if (MailModel.Instance.GetMail(Service.selectMailId) is not { isFavorite: false }) return;
        Service.DeleteCurrentMail();
        PageBack();
    }

    /// <summary>Claims every gift, or burns every read letter of the list, after asking.</summary>
    public void HandleAllMail(MailType type)
    {
        var boxes = UIMgr.instance.GetViewModel<Vm_MessageBox>(true);
        if (type == MailType.Tribute)
        {
            // The claim hangs on Confirm_OnClick alone, so cancelling, or having no box view
            // model, claims nothing.
            boxes?.CreateMessageBox(new MessageBox_PatternB.MessageContent
            {
                Title = Localization.Get(Text.MailClaimAllTitle),
                Content = Localization.Get(Text.MailClaimAll),
                ConfirmBtnString = Localization.Get(Text.Confirm),
                CancelBtnString = Localization.Get(Text.Cancel),
                Confirm_OnClick = ReceieveAllMailGift,
            }, clickBGClose: true);
            return;
        }
        boxes?.CreateMessageBoxB2(new MessageBox_PatternB.MessageContent
        {
            Title = Localization.Get(Text.MailDeleteAllTitle),
            Content = Localization.Get(Text.MailDeleteAll) + "\n" + Localization.Get(Text.MailDeleteAllKeeps),
            ConfirmBtnString = Localization.Get(Text.Confirm),
            CancelBtnString = Localization.Get(Text.Cancel),
            Confirm_OnClick = () =>
            {
                // The list is redrawn only after the deletion, so that it no longer shows the
                // removed rows.
                Service.DeleteAllMail(type);
                MailView?.UpdateList();
            },
        }, clickBGClose: true);
    }

    public void AcceptGuildInvite()
    {
        Log.Info("AcceptGuildInvite");
        // An invitation carries the guild's id as its whole text, which goes to JoinGuild
        // unchanged; a missing mail or an empty text sends nothing.
        if (MailModel.Instance.GetMail(Service.selectMailId) is { messageContent.Length: > 0 } mail) Guild.GuildService.JoinGuild(mail.messageContent);
    }

    public void ShowReplayPage()
    {
        // The mail's top content gives way to the replay page; CloseReplayPage must bring it back,
        // or the mail would stay without it.
        MailView?.MessageContentTop?.SetActive(false);
        MailView?.ShowReplayPage(true);
    }

    public void CloseReplayPage()
    {
        MailView?.MessageContentTop?.SetActive(true);
        MailView?.ShowReplayPage(false);
    }

    /// <summary>
    /// Sends the reply unless the personal cool-down runs; the "sent" box shows only for a reply the server took,
    /// and a refused one keeps the reply page with the cool-down's tip.
    /// </summary>
    public void SendReply()
    {
        // True here means that the wait is over and a reply may go out; false shows the tip and
        // sends nothing.
        if (!Service.IsSendCoolDownYet())
        {
            Service.ShowSendNotCoolDownYet();
            return;
        }
        // A missing input field is sent as an empty string.
        Service.ReplyMail(MailView?.titleInput?.Value ?? "", MailView?.contentInput?.Value ?? "", answer =>
        {
            if (answer.status != SendMailStatus.SendMailOK)
            {
                Service.ShowSendNotCoolDownYet();
                return;
            }
            // Leaving the reply page hangs on this box's button, so a tap beside the box must not
            // close it.
            var box = UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBox(new MessageBox_PatternA.MessageContent
            {
                Title = Localization.Get(Text.MailSentTitle),
                Content = Localization.Get(Text.MailSent),
                BtnString = Localization.Get(Text.Ok),
                BtnOnClick = () =>
                {
                    // The mail's pages close first, then PageBack brings back the list's top and
                    // refreshes the notices.
                    MailView?.CloseAllPage();
                    PageBack();
                },
            }, clickBGClose: false);
            box?.SetClickBGClose(false);
        });
    }

    public void ShowCurrentMailSenderInfo()
    {
        if (MailModel.Instance.GetMail(Service.selectMailId) is not { } mail) return;
        NetworkLoading.instance?.Show(true);
        NetworkManager.instance.SendRequest(CMD_ID.Visit, new VisitREQ { userId = mail.senderId }, cmd =>
        {
            // The overlay goes before the answer is read, so an answer that fails to deserialize
            // does not leave it standing.
            NetworkLoading.instance?.Show(false);
            ResourceService.ChangeToVisit(Serializer.Deserialize<VisitACK>(cmd.Data ?? []));
        });
    }

    /// <summary>The sender's guild: its information panel beside the mailbox, from which its members and rank rights open.</summary>
    public void ShowCurrentMailGuildInfo()
    {
        // A mail whose sender has no guild id opens no panel.
        if (MailModel.Instance.GetMail(Service.selectMailId) is not { guildId.Length: > 0 } mail) return;
        Log.Info(mail.guildName);
        GuildPanels.ShowInfo(mail.guildId, guild =>
            Log.Info("Get Guild Data: " + mail.guildId + " " + guild.guildInfo?.guildName + " " + guild.guildInfo?.guildMasterName));
    }

    /// <summary>
    /// The guild comes from GuildPanels and not from the selected mail, unlike in
    /// ShowCurrentMailGuildInfo.
    /// </summary>
    public void ShowCurrentMailGuildMember() => GuildPanels.ShowMembers(GuildPanels.guildId);

    public void ShowAuthorityView() => GuildPanels.ShowAuthority();

    /// <summary>Closes the topmost guild panel: the rights table, else the member list, else the information.</summary>
    public void CloseCurrentMailGuildInfo() => GuildPanels.CloseTop();
}
