using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data.Services;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Social.Mail;

/// <summary>A report tab: entering fills its list from the reports held and marks them seen.</summary>
public abstract class ReportState(MailController controller, int stateID) : MailStateBase(controller, stateID)
{
    protected abstract MailReportUIView? List { get; }

    protected abstract List<BattleReport> Reports { get; }

    protected abstract NotificationType Mark { get; }

    public override void OnEnter(FSMState<MailController>? preState, object[]? message)
    {
        List?.SetList(Reports);
        NotificationReadService.SetNotificationRead(Mark);
    }
}
