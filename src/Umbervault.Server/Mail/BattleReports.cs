using Umbervault.Protocol.Messages.Replay;
using Umbervault.Server.Save;

namespace Umbervault.Server.Mail;

/// <summary>
/// The reports of the battles a player fought and suffered: whoever settles a battle records it once for both
/// sides. Each list keeps the client's 20 newest of the last week.
/// </summary>
public static class BattleReports
{
    public const int Kept = 20;
    public const long KeptSeconds = 604800;

    public static GetBattleReportACK Of(SaveTransaction save, string userId, long now)
    {
        var reports = save.AccountState.ReadOrNew(userId, MailState.Reports);
        var answer = new GetBattleReportACK();
        answer.attackReport.AddRange(Recent(reports.attackReport, now));
        answer.defendReport.AddRange(Recent(reports.defendReport, now));
        return answer;
    }

    /// <summary>Records a battle in the attacker's attack list and the defender's defence list.</summary>
    public static void Record(SaveTransaction save, string attackerId, string defenderId, BattleReport report, long now)
    {
        var attacker = save.AccountState.ReadOrNew(attackerId, MailState.Reports);
        Keep(attacker.attackReport, report, now);
        save.AccountState.Write(attackerId, MailState.Reports, attacker);
        var defender = save.AccountState.ReadOrNew(defenderId, MailState.Reports);
        Keep(defender.defendReport, report, now);
        save.AccountState.Write(defenderId, MailState.Reports, defender);
    }

    /// <summary>A report of one of the player's battles, when it has one of that room.</summary>
    public static BattleReport? Find(SaveTransaction save, string userId, string roomId)
    {
        var reports = save.AccountState.ReadOrNew(userId, MailState.Reports);
        return reports.defendReport.Concat(reports.attackReport).FirstOrDefault(report => report.roomId == roomId);
    }

    static void Keep(List<BattleReport> list, BattleReport report, long now)
    {
        list.RemoveAll(old => old.roomId == report.roomId);
        list.Add(report);
        var kept = Recent(list, now);
        list.Clear();
        list.AddRange(kept);
    }

    static List<BattleReport> Recent(IEnumerable<BattleReport> reports, long now) =>
        [.. reports.Where(report => now - report.createdTime <= KeptSeconds).OrderByDescending(report => report.createdTime).Take(Kept)];
}
