using Umbervault.Game.Core.Events;
using Umbervault.Game.Flow.Editing;

namespace Umbervault.Game.Dungeon;

// The mailbox's report buttons, turned into the notifications the window state acts on.
public partial class MainGameView
{
    /// <summary>
    /// A report row's button: a revenge carries the attacker, the room and the revenge flag; posting the revenge to
    /// the guild carries the row, which greys its buttons once posted; a replay and a share carry the report. Any
    /// other button, or a row without its report, does nothing.
    /// </summary>
    public void MailReportButtonAction(IReportRow mail, MailReportButton button)
    {
        if (mail.Report is not { } report) return;
        switch (button)
        {
            case MailReportButton.revenge:
                Raise(NormalEventArgs.Action.RevengeClick, report.attackerId, report.roomId, report.revengeFlag);
                break;
            case MailReportButton.postGuildRevenge:
                Raise(NormalEventArgs.Action.PostGuildRevengeClick, mail);
                break;
            case MailReportButton.replay:
                Raise(NormalEventArgs.Action.ReplayClick, report);
                break;
            case MailReportButton.share:
                Raise(NormalEventArgs.Action.ReportShareClick, report);
                break;
        }
    }
}
