using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Net;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Mailbox;
using Umbervault.Protocol.Messages.Replay;
using MailRecord = Umbervault.Protocol.Messages.Mailbox.Mail;

namespace Umbervault.Game.Social.Mail;

/// <summary>
/// The mailbox's one link to the server: loads the three mail lists and the two report lists within their
/// limits, keeps the unread marks, carries out every mail action (the local lists change at once; the request's
/// answer is not awaited) and keeps the personal and guild group send cool-downs.
/// </summary>
public sealed partial class MailService : SingletonInstanceBase
{
    static MailService? _instance;

    public static MailService Instance => _instance ??= SingletonManager.instance.GetSingletonInstance<MailService>(true)!;

    public override void UnloadSingleton() => _instance = null;

    public bool showMailNoticeTip, showMailMessageTip, showMailTributeTip;

    /// <summary>The mail sub-tab on show: SelectNoticeTab, SelectMessageTab or SelectGiftTab.</summary>
    public MailEventArgs.Events selectMailTab = MailEventArgs.Events.SelectNoticeTab;

    /// <summary>The mail open in the window; every operation on the current mail works on it.</summary>
    public string selectMailId = "";

    static MailModel Model => MailModel.Instance;

    static UserData Player => UserData.instance;

    /// <summary>17008: the three mail lists, each trimmed to the cap, then the unread marks and <paramref name="callback"/>.</summary>
    public void InitMailPacket(Action? callback) =>
        NetworkManager.instance.SendRequest(CMD_ID.GetAllMails, new GetAllMailsREQ(), cmd =>
        {
            var answer = Serializer.Deserialize<GetAllMailsACK>(cmd.Data ?? []);
            MailLimits.FilterToLimitedCount(answer.notice);
            MailLimits.FilterToLimitedCount(answer.message);
            MailLimits.FilterToLimitedCount(answer.tribute);
            Player.SetUserNoticeMailData(answer.notice);
            Player.SetUserMessageMailData(answer.message);
            Player.SetUserTributeMailData(answer.tribute);
            RefreshNotice();
            callback?.Invoke();
        });

    /// <summary>12010: the report list(s) the intention names, filtered, then <paramref name="callback"/>.</summary>
    public void InitMailReportPacket(Action? callback, BattleIntentionReport intention) =>
        NetworkManager.instance.SendRequest(CMD_ID.GetBattleReport, new GetBattleReportREQ { intention = intention }, cmd =>
        {
            var answer = Serializer.Deserialize<GetBattleReportACK>(cmd.Data ?? []);
            if (intention is BattleIntentionReport.AttackReport or BattleIntentionReport.GetBothReport)
            {
                Player.attackReportData = MailLimits.FilterBattleReports(answer.attackReport, Player.ServerTime);
                Player.atkReportUpdated = true;
            }
            if (intention is BattleIntentionReport.DefendReport or BattleIntentionReport.GetBothReport)
            {
                Player.defendReportData = MailLimits.FilterBattleReports(answer.defendReport, Player.ServerTime);
                Player.defReportUpdated = true;
            }
            MarkReadWhenNothingUnread();
            callback?.Invoke();
        });

    /// <summary>Recomputes the three unread marks; a gift waiting to be claimed is not unread.</summary>
    public void RefreshNotice()
    {
        showMailNoticeTip = HasUnread(Model.NoticeMailList);
        showMailMessageTip = HasUnread(Model.MessageMailList);
        showMailTributeTip = HasUnread(Model.GiftMailList);
        MarkReadWhenNothingUnread();
    }

    static bool HasUnread(List<MailRecord>? list) => list?.Exists(mail => mail.status == MailStatus.Unread) == true;

    void MarkReadWhenNothingUnread()
    {
        if (!showMailNoticeTip && !showMailMessageTip && !showMailTributeTip) NotificationReadService.SetNotificationRead(NotificationType.Mail);
    }
}
