/*
 * Gives ReportState its attack side: the window's AttackView, the player's attackReportData and
 * the AtkReport mark. List and Reports are looked up at each use, so a replaced view or list is
 * picked up.
 */
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Social.Mail;

/// <summary>The battles the player fought as attacker.</summary>
[StateClass(StatePrefixes.Mail)]
public sealed class AttackState(MailController controller, int stateID) : ReportState(controller, stateID)
{
    protected override MailReportUIView? List => controller.AttackView;

    protected override List<BattleReport> Reports => UserData.instance.attackReportData;

    protected override NotificationType Mark => NotificationType.AtkReport;
}
