/*
 * Carries out what a tapped menu choice or the button for mail to all asks for. Mail and visit
 * hand over to other services, master change and kick first ask for a yes, and promote and demote
 * go straight to a request. A master, rank or kick reply that passes GuildService.IsError is
 * written into the player's stored members, and Refresh then redraws from them, so storing has to
 * come first. A reply may arrive after the player has left the screen: the data is still stored,
 * while Refresh does nothing unless this state is current.
 */
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow;
using Umbervault.Game.Guild.Controller;
using Umbervault.Game.Net;
using Umbervault.Game.Social.Mail;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Guild.Members;

// The member menu's choices and the mail to all members. A refused change shows the guild's box and the list
// is rebuilt as it stands.
public sealed partial class Member
{
    /// <summary>
    /// Placeholder that MailAll pairs with the guild's name when it fills in the localized mail
    /// title.
    /// </summary>
    public const string GuildNameKeyword = "{GuildName}";

    /// <summary>
    /// OnClickGuildMember hands this to the menu as its callback. The menu closes and forgets its
    /// user before calling, so the id has to come in as an argument.
    /// </summary>
    public void InteractiveClick(string userID, GuildMemberInteractive option)
    {
        // Null when the player's data holds no such member; mail then opens with an empty name and
        // Promote skips its vice check.
        var target = Player.GetGuildMember(userID);
        switch (option)
        {
            case GuildMemberInteractive.Mail: MailSending.OpenTo(userID, target?.userName ?? ""); break;
            case GuildMemberInteractive.Visit: ResourceService.ChangeToVisit(userID, true); break;
            case GuildMemberInteractive.MasterChange:
                View?.ShowYesNoMessageBox(Text.StorageFullTitle, Text.GuildHandOverQuestion, Text.Ok, Text.ShopCancel, () => Transfer(userID));
                break;
            case GuildMemberInteractive.Promote: Promote(userID, target); break;
            case GuildMemberInteractive.Demote: GuildRequests.Send(CMD_ID.MemberDemote, new MemberDemoteREQ { userId = userID }, RankAnswer<MemberDemoteACK>(a => (a.errorMsg, a.guildMember))); break;
            case GuildMemberInteractive.Kick:
                View?.ShowYesNoMessageBox(Text.StorageFullTitle, Text.GuildKickQuestion, Text.Ok, Text.ShopCancel, () => Kick(userID));
                break;
        }
    }

    void Transfer(string userID) => GuildRequests.Send(CMD_ID.MemberGuildMasterTransfer, new MemberGuildMasterTransferREQ { userId = userID }, cmd =>
    {
        var answer = Serializer.Deserialize<MemberGuildMasterTransferACK>(cmd.Data ?? []);
        if (!GuildService.IsError(answer.errorMsg))
        {
            // Either record may be absent from the reply; the stored one then stays as it was.
            if (answer.newMaster is { } master) Player.AddOrUpdateGuildMember(master);
            if (answer.oldMaster is { } old) Player.AddOrUpdateGuildMember(old);
        }
        Refresh();
    });

    /// <summary>An elite becomes a vice only while the guild has room for one more vice.</summary>
    void Promote(string userID, GuildMember? target)
    {
        // A missing member list counts as zero vices. With a limit of 2 and two vices present,
        // promoting an elite stops here with a box and no request, while a target of another rank
        // goes on to the server.
        int vices = Player.GetGuildMembers()?.Count(m => m.guildMemberRank == GuildMemberRank.Vice) ?? 0;
        if (target?.guildMemberRank == GuildMemberRank.Elite && vices >= StaticTableData.instance.GetConstantValue<int>(ViceMaxNumberKey))
        {
            UIMgr.instance.GetViewModel<UI.MessageBox.Vm_MessageBox>(true)?.CreateMessageBox(new UI.MessageBox.MessageBox_PatternA.MessageContent
            {
                Title = Localization.Get(Text.GuildPromoteViceFullTitle), Content = Localization.Get(Text.GuildPromoteViceFull), BtnString = Localization.Get(Text.Ok),
            }, clickBGClose: false);
            return;
        }
        GuildRequests.Send(CMD_ID.MemberPromote, new MemberPromoteREQ { userId = userID }, RankAnswer<MemberPromoteACK>(a => (a.errorMsg, a.guildMember)));
    }

    void Kick(string userID) => GuildRequests.Send(CMD_ID.MemberKick, new MemberKickREQ { userId = userID }, cmd =>
    {
        var answer = Serializer.Deserialize<MemberKickACK>(cmd.Data ?? []);
        // The member removed is the one the reply names, not the id that was asked for.
        if (!GuildService.IsError(answer.errorMsg)) Player.RemoveGuildMember(answer.memberId);
        Refresh();
    });

    /// <summary>
    /// Builds the reply handler that promote and demote share. Their reply types differ, so read
    /// picks the error and the changed member out of each; a reply without a member changes nothing
    /// stored but still redraws.
    /// </summary>
    Action<Command> RankAnswer<T>(Func<T, (ErrorMsg Error, GuildMember? Member)> read) where T : class => cmd =>
    {
        var (error, member) = read(Serializer.Deserialize<T>(cmd.Data ?? []));
        if (!GuildService.IsError(error) && member is not null) Player.AddOrUpdateGuildMember(member);
        Refresh();
    };

    /// <summary>Managers only, once per cool-down; the answer's time starts the next one whatever it says.</summary>
    public void MailAll()
    {
        var mails = MailService.Instance;
        if (!Player.HasGuildManagePermissions())
        {
            MessageService.ShowTip(Localization.Get(Text.MailGuildNoRight));
            return;
        }
        // True means the wait is over and the mail may go on; false ends here with the notice.
        if (!mails.IsGroupSendCoolDownYet())
        {
            mails.ShowGroupSendNotCoolDownYet();
            return;
        }
        if (UIMgr.instance.GetViewModel<VM_SendMail>(true) is not { } dialog) return;
        var guildName = Player.GetGuildData()?.guildInfo?.guildName ?? "";
        dialog.Init(Player.userAccountInfo?.userID ?? "", CommonFunction.StringFormat(Localization.Get(Text.MailGuildGroup), GuildNameKeyword, guildName) ?? "");
        dialog.DoWhenClose = UIMgr.instance.ClearViewModel<VM_SendMail>;
        dialog.DoWhenSend = mail =>
        {
            // The dialog is gone before the request leaves, so the outcome has to be told
            // separately: a box on success, the redrawn list on an error.
            UIMgr.instance.ClearViewModel<VM_SendMail>();
            GuildRequests.Send(CMD_ID.SendAllGuildMemberMail, new SendAllGuildMemberMailREQ { mail = mail }, cmd =>
            {
                var answer = Serializer.Deserialize<SendAllGuildMemberMailACK>(cmd.Data ?? []);
                mails.SetLastGroupSendTime(answer.allGuildMemberMailCDTime);
                if (GuildService.IsError(answer.errorMsg)) Refresh();
                else UIMgr.instance.GetViewModel<UI.MessageBox.Vm_MessageBox>(true)?.CreateMessageBox(new UI.MessageBox.MessageBox_PatternA.MessageContent
                {
                    Title = Localization.Get(Text.MailSentTitle), Content = Localization.Get(Text.MailSent), BtnString = Localization.Get(Text.Ok),
                }, clickBGClose: false);
            });
        };
    }

}
