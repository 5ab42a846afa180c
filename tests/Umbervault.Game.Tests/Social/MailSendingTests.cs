/*
 * Sends one mail from the dialog through a recording connection and checks what the server's
 * answer leaves behind: the tip, the stored send time and the closed dialog. The constructor
 * installs the connection and signs the user in first; the theory then opens the dialog, invokes
 * its send action and answers the recorded request by hand.
 */
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Social.Mail;
using Umbervault.Game.Tests.Flow.Editing;
using Umbervault.Game.Tests.UI;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Mailbox;
using Umbervault.Protocol.Messages.Player;
using MailRecord = Umbervault.Protocol.Messages.Mailbox.Mail;

namespace Umbervault.Game.Tests.Social;

/// <summary>Mailing a player from a screen that shows them, over a recording connection.</summary>
public sealed class MailSendingTests : UiTest
{
    readonly RecordingConnection server;

    public MailSendingTests()
    {
        server = RecordingConnection.Install();
        UserData.instance.SetUserAccountInfo(new UserAccountInfo { userID = "me" });
        UserData.instance.SetServerTimeStamp(100_000);
    }

    [Theory]
    [InlineData(SendMailStatus.SendMailOK, false)]
    [InlineData(SendMailStatus.TheSendMailColdDownTimeNotYet, true)]
    public void A_refused_mail_says_so_and_either_answer_starts_the_cool_down(SendMailStatus status, bool tip)
    {
        Assert.True(MailSending.OpenTo("them", "Grim"));
        var dialog = UIMgr.instance.GetViewModel<VM_SendMail>(false)!;
        // The send action is called directly, as the dialog's button would, and the frames after
        // it let the request reach the connection before it is looked up.
        dialog.DoWhenSend!(new MailRecord { receiverId = "them", messageContent = "Come and see" });
        Frames(3);
        // Both statuses carry the same cool-down time, so the stored string must be "99000000"
        // even when the mail was refused.
        server.Answer(server.Index(CMD_ID.SendMail), new SendMailACK { status = status, allGuildMemberMailCDTime = 99_000_000 });
        Frames(3);

        Assert.Equal(tip, ShownTips.Normal.Contains(Localization.Get(Text.MailNotYet)));
        Assert.Equal("99000000", LocalDataService.GetStringData(MailService.LastSendTimeKey));
        Assert.Null(UIMgr.instance.GetViewModel<VM_SendMail>(false));
    }
}
