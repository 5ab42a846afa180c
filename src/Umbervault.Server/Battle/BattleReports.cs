using Umbervault.Protocol;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Server.Save;

namespace Umbervault.Server.Battle;

/// <summary>Every battle's report under its room id, read by the mailbox, the replays and revenge.</summary>
public static class BattleReports
{
    const string Prefix = "battle-report:";

    public static BattleReport? Load(SaveTransaction save, string roomId) =>
        ReplayStore.IsRoomId(roomId) && save.ServerState.Get(Prefix + roomId) is { } text
        && Wire.TryDecode<BattleReport>(Convert.FromBase64String(text), out var report)
            ? WithReplayFlag(save, report)
            : null;

    public static void Save(SaveTransaction save, BattleReport report) =>
        save.ServerState.Set(Prefix + report.roomId, Convert.ToBase64String(Wire.Encode(report)));

    /// <summary>A replay shows as there only once its bytes are stored.</summary>
    static BattleReport WithReplayFlag(SaveTransaction save, BattleReport report)
    {
        report.isReplayExit = ReplayStore.Has(save, report.roomId);
        return report;
    }

    /// <summary>A new room id, unique within the save.</summary>
    public static string NewRoomId(SaveTransaction save, Random random)
    {
        string roomId;
        do roomId = "room-" + Convert.ToHexString(BitConverter.GetBytes(random.NextInt64())).ToLowerInvariant();
        while (save.ServerState.Get(Prefix + roomId) is not null);
        return roomId;
    }
}
