using Umbervault.Protocol.Messages.Replay;
using Umbervault.Server.Mail;
using Umbervault.Server.Save;
using ListedReports = Umbervault.Server.Mail.BattleReports;
using RoomReports = Umbervault.Server.Battle.BattleReports;

namespace Umbervault.Server.Battle;

/// <summary>
/// A settled battle's report in both places it is read from: under its room (replays, revenge, 12015) and in the
/// two sides' report lists (the mailbox). A change, such as a revenge or an uploaded replay, reaches every copy.
/// </summary>
public static class ReportBook
{
    public static void Keep(SaveTransaction save, BattleReport report, long now)
    {
        RoomReports.Save(save, report);
        ListedReports.Record(save, report.attackerId, report.defenderInfo?.userId ?? "", report, now);
    }

    /// <summary>The room's report, also one that only the player's lists hold; none when there is none.</summary>
    public static BattleReport? Find(SaveTransaction save, string userId, string roomId)
    {
        if (RoomReports.Load(save, roomId) is { } report) return report;
        if (ListedReports.Find(save, userId, roomId) is not { } listed) return null;
        listed.isReplayExit = ReplayStore.Has(save, roomId);
        return listed;
    }

    /// <summary>Changes the room's report wherever it is kept: under its room and in the lists of both sides.</summary>
    public static void Change(SaveTransaction save, string userId, string roomId, Action<BattleReport> change)
    {
        var report = Find(save, userId, roomId);
        if (report is null) return;
        if (RoomReports.Load(save, roomId) is { } kept)
        {
            change(kept);
            RoomReports.Save(save, kept);
        }
        foreach (var side in new[] { report.attackerId, report.defenderInfo?.userId ?? "", userId }.Distinct())
        {
            if (string.IsNullOrEmpty(side) || save.AccountState.Read(side, MailState.Reports) is not { } lists) continue;
            foreach (var copy in lists.attackReport.Concat(lists.defendReport).Where(r => r.roomId == roomId)) change(copy);
            save.AccountState.Write(side, MailState.Reports, lists);
        }
    }
}
