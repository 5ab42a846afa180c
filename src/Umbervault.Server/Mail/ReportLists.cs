using Umbervault.Protocol.Messages.Replay;
using Umbervault.Server.Battle;
using Umbervault.Server.Save;

namespace Umbervault.Server.Mail;

/// <summary>
/// A player's attack and defence reports for the mailbox, read from the battles' own records by the rooms the
/// player fought in: the client's 20 newest of the last week, newest first.
/// </summary>
public static class ReportLists
{
    public const int Kept = 20;
    public const long KeptSeconds = 604800;

    public static GetBattleReportACK Of(SaveTransaction save, string userId, long now)
    {
        var rooms = save.AccountState.ReadOrNew(userId, BattleState.Rooms);
        var answer = new GetBattleReportACK();
        answer.attackReport.AddRange(Recent(save, rooms.Attacks, now));
        answer.defendReport.AddRange(Recent(save, rooms.Defences, now));
        return answer;
    }

    /// <summary>Records a battle for both sides, as a settled battle is.</summary>
    public static void Record(SaveTransaction save, string attackerId, string defenderId, BattleReport report)
    {
        BattleReports.Save(save, report);
        var attacker = save.AccountState.ReadOrNew(attackerId, BattleState.Rooms);
        BattleRooms.Add(attacker.Attacks, report.roomId);
        save.AccountState.Write(attackerId, BattleState.Rooms, attacker);
        var defender = save.AccountState.ReadOrNew(defenderId, BattleState.Rooms);
        BattleRooms.Add(defender.Defences, report.roomId);
        save.AccountState.Write(defenderId, BattleState.Rooms, defender);
    }

    static IEnumerable<BattleReport> Recent(SaveTransaction save, IEnumerable<string> rooms, long now) =>
        rooms.Select(room => BattleReports.Load(save, room)).OfType<BattleReport>()
            .Where(report => now - report.createdTime <= KeptSeconds).OrderByDescending(report => report.createdTime).Take(Kept);
}
