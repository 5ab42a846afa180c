using Umbervault.Game.Core.Components;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Net;
using Umbervault.Game.Ranking.Boards;
using Umbervault.Game.Social.Mail;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Mailbox;

namespace Umbervault.Game.Ranking.Trophy;

/// <summary>
/// The trophy window: the league tier tab and the leaderboard tab, switched by the frame's toggles; the toggle on
/// in the template opens its tab at start. Both tabs mail a player through <see cref="SendMail"/>.
/// </summary>
public sealed class TrophyUIController : BaseComponet, IFeatureWindow
{
    public const string PrefabPath = "UI/Trophy/Panel_Trophy";

    public TrophyUIView? view;
    public DemonClassUIController? demonClassUIController;
    public RankUIController? rankUIController;

    protected override void OnCreate()
    {
        view ??= GetComponent<TrophyUIView>();
        if (view is not null)
        {
            view.demonClassOnClick += SelectDemonClass;
            view.rankOnClick += SelectRank;
        }
        rankUIController?.SetSendMailAciton(SendMail);
        demonClassUIController?.SetSendMailAction(SendMail);
    }

    /// <summary>The main view's close handler hears the close button.</summary>
    public void SetCloseAction(Action? action)
    {
        if (action is not null && view is not null) view.closeOnClick += action;
    }

    public void Open() => Show(true);

    public void SelectDemonClass()
    {
        demonClassUIController?.Open();
        rankUIController?.Close();
    }

    public void SelectRank()
    {
        demonClassUIController?.Close();
        rankUIController?.Open();
    }

    public const string MailSentTitle = "50379", MailSentText = "51052";

    /// <summary>
    /// Opens the send-mail dialog to the player, unless the personal cool-down is still running. A sent letter is
    /// confirmed by a box; sent or refused, the cool-down starts again with the server's time.
    /// </summary>
    public void SendMail(string userID, string userName)
    {
        var mails = MailService.Instance;
        if (!mails.IsSendCoolDownYet())
        {
            mails.ShowSendNotCoolDownYet();
            return;
        }
        if (UIMgr.instance.GetViewModel<VM_SendMail>(true) is not { } dialog) return;
        dialog.Init(userID, userName);
        dialog.DoWhenClose = UIMgr.instance.ClearViewModel<VM_SendMail>;
        dialog.DoWhenSend = mail =>
        {
            NetworkLoading.instance?.Show(true);
            NetworkManager.instance.SendRequest(CMD_ID.SendMail, new SendMailREQ { mail = mail }, answer =>
            {
                NetworkLoading.instance?.Show(false);
                UIMgr.instance.ClearViewModel<VM_SendMail>();
                var ack = Serializer.Deserialize<SendMailACK>(answer.Data ?? []);
                if (ack.status == SendMailStatus.SendMailOK)
                    UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBox(new MessageBox_PatternA.MessageContent
                    {
                        Title = Localization.Get(MailSentTitle), Content = Localization.Get(MailSentText), BtnString = Localization.Get(Text.Ok),
                    }, false);
                mails.SetLastSendTime(ack.allGuildMemberMailCDTime);
            });
        };
    }
}
