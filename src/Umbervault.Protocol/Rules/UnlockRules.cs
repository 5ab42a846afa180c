using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Protocol.Rules;

/// <summary>
/// The unlock rules that client and server must agree on. Rows are the <see cref="UnLockSetting"/> table in id and
/// stage order; a player's progress is one <see cref="Achievement"/> record per group: (g, s, complete) means stages
/// 1 to s of g are done, (g, s, not complete) that stage s is in progress. Missing rows or records unlock nothing.
/// </summary>
public static class UnlockRules
{
    /// <summary>The wall's building kind, whose digging depth is unlocked by stages.</summary>
    public const long WallBuildingId = 210101;

    /// <summary>The record of the group with the highest stage (the first of equals), or none.</summary>
    public static Achievement? FindLatest(IEnumerable<Achievement>? records, long groupId)
    {
        Achievement? latest = null;
        foreach (var record in records ?? [])
            if (record.AchievementGroupID == groupId && (latest is null || record.AchievementStage > latest.AchievementStage))
                latest = record;
        return latest;
    }

    /// <summary>
    /// The rows the records have unlocked, of one reward type, in record order and then table order. A group
    /// held by several records adds its rows more than once.
    /// </summary>
    public static List<UnLockSetting> Unlocked(IReadOnlyList<UnLockSetting>? rows, IReadOnlyList<Achievement>? records,
        UnLockRewardType rewardType)
    {
        var unlocked = new List<UnLockSetting>();
        if (rows is null || records is null) return unlocked;
        foreach (var record in records)
            foreach (var row in rows)
                if (row.id == record.AchievementGroupID
                    && (record.complete ? row.stage <= record.AchievementStage : row.stage < record.AchievementStage))
                    unlocked.Add(row);
        unlocked.RemoveAll(row => row.rewardType != rewardType);
        return unlocked;
    }

    /// <summary>
    /// Completes the row's stage on its group's current record: the record moves to the next stage, or is
    /// complete at the group's last stage. A stage already behind changes nothing; a later stage skips the ones
    /// between. An invasion-stage reward is opened through <paramref name="openInvasionStage"/> (chapter, stage).
    /// </summary>
    public static bool Dispatch(IReadOnlyList<UnLockSetting> rows, IReadOnlyList<Achievement>? records, UnLockSetting row,
        Action<long, long>? openInvasionStage)
    {
        var record = FindLatest(records, row.id);
        if (record is null || record.AchievementStage > row.stage) return false;
        if (row.rewardType == UnLockRewardType.UnLockChallengerInvasionLevel)
            openInvasionStage?.Invoke(row.rewardParam, row.rewardValue);

        // The row counts among its group's stages, so a row the table lacks is its group's last stage, not a crash.
        int lastStage = rows.Where(other => other.id == row.id).Select(other => other.stage).Append(row.stage).Max();
        if (row.stage < lastStage)
        {
            record.AchievementStage = row.stage + 1;
            record.complete = false;
        }
        else
        {
            record.AchievementStage = row.stage;
            record.complete = true;
        }
        return true;
    }

    /// <summary>
    /// Applies an event to every row it completes, in table order; stages of one group that share the trigger all
    /// complete, lowest first. Answers the rows that advanced a record.
    /// </summary>
    public static List<UnLockSetting> Advance(IReadOnlyList<UnLockSetting>? rows, IReadOnlyList<Achievement>? records,
        UnLockType type, long param, long condition, Action<long, long>? openInvasionStage)
    {
        var advanced = new List<UnLockSetting>();
        if (rows is null) return advanced;
        foreach (var row in Matching(rows, type, param, condition))
            if (Dispatch(rows, records, row, openInvasionStage)) advanced.Add(row);
        return advanced;
    }

    /// <summary>The rows completed by one event, in table order.</summary>
    public static List<UnLockSetting> Matching(IEnumerable<UnLockSetting> rows, UnLockType type, long param, long condition) =>
        [.. rows.Where(row => row.type == type && row.param == param && row.condition == condition)];

    /// <summary>How many buildings of the kind may stand: the unlocked count row of the highest stage; 0 without one.</summary>
    public static long BuildUnlockedCount(IReadOnlyList<UnLockSetting>? rows, IReadOnlyList<Achievement>? records, long buildingId)
    {
        UnLockSetting? best = null;
        foreach (var row in Unlocked(rows, records, UnLockRewardType.UnLockBuild))
            if (row.rewardParam == buildingId && (best is null || row.stage > best.stage)) best = row;
        return best?.rewardValue ?? 0;
    }

    /// <summary>The highest level unlocked by rows of a level reward type for that kind; 1 without one.</summary>
    public static long MaxUnlockedLevel(IReadOnlyList<UnLockSetting>? rows, IReadOnlyList<Achievement>? records,
        UnLockRewardType rewardType, long rewardParam)
    {
        long level = 1;
        bool any = false;
        foreach (var row in Unlocked(rows, records, rewardType))
        {
            if (row.rewardParam != rewardParam) continue;
            level = any ? Math.Max(level, row.rewardValue) : row.rewardValue;
            any = true;
        }
        return level;
    }

    /// <summary>The troop kinds unlocked, in unlock order (a kind can repeat).</summary>
    public static List<long> UnlockedHybrids(IReadOnlyList<UnLockSetting>? rows, IReadOnlyList<Achievement>? records) =>
        [.. Unlocked(rows, records, UnLockRewardType.UnLockHybrid).Select(row => row.rewardParam)];

    /// <summary>How deep walls may be dug; 1 before any digging stage is unlocked.</summary>
    public static int DemolishWallLevel(IReadOnlyList<UnLockSetting>? rows, IReadOnlyList<Achievement>? records) =>
        (int)MaxUnlockedLevel(rows, records, UnLockRewardType.UnLockDemolishWallLV, WallBuildingId);

    /// <summary>The first row, over the whole table, granting that reward; a null parameter matches any.</summary>
    public static UnLockSetting? FirstReward(IReadOnlyList<UnLockSetting>? rows, UnLockRewardType rewardType,
        long? rewardParam, long rewardValue) =>
        rows?.FirstOrDefault(row => row.rewardType == rewardType
            && (rewardParam is null || row.rewardParam == rewardParam) && row.rewardValue == rewardValue);

    /// <summary>The next pending count unlock of the kind in each group: its lowest stage not yet unlocked.</summary>
    public static List<UnLockSetting> PendingCountUnlocks(IReadOnlyList<UnLockSetting>? rows,
        IReadOnlyList<Achievement>? records, long buildingId)
    {
        if (rows is null) return [];
        var unlocked = Unlocked(rows, records, UnLockRewardType.UnLockBuild);
        return
        [
            .. rows.Where(row => row.rewardType == UnLockRewardType.UnLockBuild && row.rewardParam == buildingId
                    && !unlocked.Contains(row))
                .GroupBy(row => row.id)
                .Select(group => group.MinBy(row => row.stage)!),
        ];
    }
}
