using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Mailbox;

namespace Umbervault.Game.Social.Mail;

/// <summary>
/// Writing to one player from a screen that shows them (a chat line, a leaderboard row): the personal cool-down
/// is checked first, the dialog sends through 17000, and the answer's time starts the next cool-down.
/// </summary>
public static class MailSending
{
    /// <summary>Opens the dialog to the player unless the cool-down still runs; answers whether it opened.</summary>
    public static bool OpenTo(string userId, string userName, Action<SendMailACK>? answered = null)
    {
        var service = MailService.Instance;
        if (!service.IsSendCoolDownYet())
        {
            service.ShowSendNotCoolDownYet();
            return false;
        }
        if (UIMgr.instance.GetViewModel<VM_SendMail>(true) is not { } dialog) return false;
        dialog.Init(userId, userName);
        dialog.DoWhenClose = UIMgr.instance.ClearViewModel<VM_SendMail>;
        dialog.DoWhenSend = mail =>
        {
            NetworkLoading.instance?.Show(true);
            NetworkManager.instance.SendRequest(CMD_ID.SendMail, new SendMailREQ { mail = mail }, cmd =>
            {
                NetworkLoading.instance?.Show(false);
                var answer = Serializer.Deserialize<SendMailACK>(cmd.Data ?? []);
                service.SetLastSendTime(answer.allGuildMemberMailCDTime);
                // A mail the server turns away must not look sent.
                if (answer.status != SendMailStatus.SendMailOK) service.ShowSendNotCoolDownYet();
                UIMgr.instance.ClearViewModel<VM_SendMail>();
                answered?.Invoke(answer);
            });
        };
        return true;
    }
}
