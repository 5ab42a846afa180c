/*
 * Gives ReportState its defence side: the window's DefenceView, the player's defendReportData and
 * the DefReport mark. List and Reports are looked up at each use, so a replaced view or list is
 * picked up.
 */
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Data.Player;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Game.Social.Mail;

/// <summary>The attacks the player's dungeon suffered.</summary>
[StateClass(StatePrefixes.Mail)]
public sealed class DefenceState(MailController controller, int stateID) : ReportState(controller, stateID)
{
    protected override MailReportUIView? List => controller.DefenceView;

    protected override List<BattleReport> Reports => UserData.instance.defendReportData;

    protected override NotificationType Mark => NotificationType.DefReport;
}
