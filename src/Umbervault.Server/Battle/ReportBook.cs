using Umbervault.Protocol.Messages.Replay;
using Umbervault.Server.Save;

namespace Umbervault.Server.Battle;

/// <summary>
/// A settled battle's report, kept once under its room: replays, revenge, 12015 and the mailbox's lists (which go
/// by the rooms each side fought in) all read that one record, so a revenge or an uploaded replay reaches them all.
/// </summary>
public static class ReportBook
{
    public static void Keep(SaveTransaction save, BattleReport report, long now) => BattleReports.Save(save, report);

    /// <summary>The room's report; none when there is none.</summary>
    public static BattleReport? Find(SaveTransaction save, string userId, string roomId)
    {
        if (BattleReports.Load(save, roomId) is not { } report) return null;
        report.isReplayExit |= ReplayStore.Has(save, roomId);
        return report;
    }

    /// <summary>Changes the room's report.</summary>
    public static void Change(SaveTransaction save, string userId, string roomId, Action<BattleReport> change)
    {
        if (BattleReports.Load(save, roomId) is not { } kept) return;
        change(kept);
        BattleReports.Save(save, kept);
    }
}
