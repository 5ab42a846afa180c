/*
 * Starts from what the player must be able to reach and looks for the unlock row that opens it,
 * the opposite way to References, which starts from the rows. Levels, Digging and Chain look for a
 * row per level or stage, while TutorialTroop and Slots also pin down the trigger. All lists these
 * methods as rules, and most find their rows through Of.
 */
namespace Umbervault.Content.Tests.Rules;

public static partial class UnlockRules
{
    private const int FirstGuildSlotThrone = 4;

    private static IEnumerable<Problem> Levels(ContentSet c)
    {
        // Each kind carries the reward type that raises its level, so one loop can check three
        // tables.
        var kinds = c.Rows<BuildingSetting>().Select(b => ((ProtoRecord)b, b.id, b.maxLV, UnLockRewardType.UnLockBuildLV))
            .Concat(c.Rows<DevilSetting>().Select(d => ((ProtoRecord)d, d.id, d.maxLV, UnLockRewardType.UnLockDevilLV)))
            .Concat(UnitRules.TrainableTroops(c).Select(h => ((ProtoRecord)h, h.id, h.maxLV, UnLockRewardType.UnLockHybridLV)));
        foreach (var (row, id, max, type) in kinds)
        {
            var open = Of(c, type).Where(u => u.rewardParam == id).Select(u => u.rewardValue).ToHashSet();
            // Level 1 needs no row here, so a maxLV of 4 asks for 2, 3 and 4. Range throws on a
            // negative count, and Math.Max keeps it at 0 for a maxLV of -1.
            var missing = Enumerable.Range(2, Math.Max(max - 1, 0)).Where(lv => !open.Contains(lv)).ToList();
            if (missing.Count > 0)
            {
                yield return c.At(row, $"no row unlocks level {string.Join(", ", missing)} of {id}");
            }
        }
    }

    private static IEnumerable<Problem> TutorialTroop(ContentSet c)
    {
        var row = c.First<UnLockSetting>(u => u.id == KnownIds.TutorialTroopGroup && u.stage == 1);
        // A missing row fails the pattern too. The rewardValue is left to References, which wants
        // 1.
        if (row is not { type: UnLockType.BuildingLevelUp, param: BuildingIds.Barracks, condition: 1, rewardType: UnLockRewardType.UnLockHybrid, rewardParam: KnownIds.TutorialTroop })
        {
            yield return ContentSet.In<UnLockSetting>("group 400306 stage 1 must unlock troop 130307 when the barracks reaches level 1");
        }
    }

    private static IEnumerable<Problem> Digging(ContentSet c)
    {
        foreach (var level in new[] { 2, 3 })
        {
            if (!Of(c, UnLockRewardType.UnLockDemolishWallLV).Any(u => u.rewardParam == BuildingIds.Wall && u.rewardValue == level))
            {
                yield return ContentSet.In<UnLockSetting>($"no row unlocks digging walls of level {level}");
            }
        }
    }

    private static IEnumerable<Problem> Slots(ContentSet c)
    {
        foreach (var (type, first) in new[] { (UnLockRewardType.UnLockLayoutPlan, 1), (UnLockRewardType.UnLockLeagueWarLayoutPlan, FirstGuildSlotThrone) })
        {
            var rows = Of(c, type).OrderBy(u => u.stage).ToList();
            // The empty list is caught here, so the next branch can read rows[0], the lowest
            // stage.
            if (rows.Count == 0 || rows.Any(u => u.type != UnLockType.BuildingLevelUp || u.param != BuildingIds.Throne))
            {
                yield return ContentSet.In<UnLockSetting>($"every {type} slot needs one row triggered by the throne");
            }
            else if (rows[0].condition != first)
            {
                yield return c.At(rows[0], $"the first {type} slot opens at throne level {rows[0].condition}, not {first}");
            }
        }
    }

    private static IEnumerable<Problem> Chain(ContentSet c)
    {
        // Sorting puts chapters end to end: with 1-1, 1-2 and 2-1, stage 2-1 must wait for 1-2.
        // The loop starts at 1 because the first stage has none before it.
        var stages = c.Rows<ChallengerInvasionLevelSetting>().OrderBy(l => l.id).ThenBy(l => l.stage).ToList();
        for (var i = 1; i < stages.Count; i++)
        {
            var (before, stage) = (stages[i - 1], stages[i]);
            var opened = Of(c, UnLockRewardType.UnLockChallengerInvasionLevel).Any(u => u.rewardParam == stage.id
                && u.rewardValue == stage.stage && u.type == UnLockType.ChallengerInvasionLevelClear
                && u.param == before.id && u.condition == before.stage);
            if (!opened)
            {
                yield return c.At(stage, $"no row opens stage {stage.id}-{stage.stage} when {before.id}-{before.stage} is cleared");
            }
        }
    }
}
