using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Protocol.Rules;

/// <summary>
/// How unlock groups advance and what they unlock, for client and server alike. Rows are the
/// <see cref="UnLockSetting"/> table in id and stage order; a record (g, s, complete) means stages 1 to s of g are
/// done, (g, s, not complete) that stages below s are. A group without a record advances nothing.
/// </summary>
public static class UnlockProgress
{
    /// <summary>One record per group at its first stage, not complete: every group has begun, nothing is unlocked.</summary>
    public static List<Achievement> Begin(IEnumerable<UnLockSetting> rows) =>
    [
        .. rows.Select(row => row.id).Distinct()
            .Select(group => new Achievement { AchievementGroupID = group, AchievementStage = 1, complete = false }),
    ];

    /// <summary>The group's record with the highest stage, the first of equals; none when the group has not begun.</summary>
    public static Achievement? Current(IEnumerable<Achievement> records, long group)
    {
        Achievement? current = null;
        foreach (var record in records)
            if (record.AchievementGroupID == group && (current is null || record.AchievementStage > current.AchievementStage))
                current = record;
        return current;
    }

    /// <summary>
    /// Completes every stage the event meets, in table order: a record moves past the stage (or completes at its
    /// group's last), skipping stages between; a stage already behind changes nothing. Answers the rows that
    /// advanced a record, whose invasion-stage rewards the caller opens.
    /// </summary>
    public static List<UnLockSetting> Advance(IReadOnlyList<UnLockSetting> rows, IReadOnlyList<Achievement> records,
        UnLockType type, long param, long condition)
    {
        var advanced = new List<UnLockSetting>();
        foreach (var row in rows)
        {
            if (row.type != type || row.param != param || row.condition != condition)
                continue;
            var record = Current(records, row.id);
            if (record is null || record.AchievementStage > row.stage)
                continue;
            var last = rows.Where(other => other.id == row.id).Max(other => other.stage);
            record.complete = row.stage >= last;
            record.AchievementStage = record.complete ? row.stage : row.stage + 1;
            advanced.Add(row);
        }
        return advanced;
    }

    /// <summary>The rows the records have unlocked, of one reward type, in record order and then table order.</summary>
    public static IEnumerable<UnLockSetting> Unlocked(IReadOnlyList<UnLockSetting> rows, IEnumerable<Achievement> records,
        UnLockRewardType rewardType) =>
        from record in records
        from row in rows
        where row.id == record.AchievementGroupID && row.rewardType == rewardType
              && (record.complete ? row.stage <= record.AchievementStage : row.stage < record.AchievementStage)
        select row;

    /// <summary>
    /// How many buildings of the kind may stand, from the unlocked <see cref="UnLockRewardType.UnLockBuild"/> rows:
    /// the count of the highest stage, the first of equals; 0 without one.
    /// </summary>
    public static long BuildCount(IEnumerable<UnLockSetting> unlockedBuildRows, long buildingId)
    {
        UnLockSetting? best = null;
        foreach (var row in unlockedBuildRows)
            if (row.rewardParam == buildingId && (best is null || row.stage > best.stage))
                best = row;
        return best?.rewardValue ?? 0;
    }

    /// <summary>The highest level unlocked for the id among unlocked rows of one level reward type; 1 without one.</summary>
    public static long MaxLevel(IEnumerable<UnLockSetting> unlockedLevelRows, long rewardParam) =>
        unlockedLevelRows.Where(row => row.rewardParam == rewardParam).Select(row => row.rewardValue).DefaultIfEmpty(1).Max();
}
