/*
 * Checks the unlock rows from two sides: that each row waits for and opens something real, and
 * that what the player needs has a row. In a row, type, param and condition say what it waits for,
 * and rewardType, rewardParam and rewardValue say what it opens. References tests both halves of
 * single rows, Groups tests how the rows of one id follow each other, and Counts and Troops start
 * from the building and troop tables. All lists the rules, and Of is the shared filter by reward
 * type.
 */
namespace Umbervault.Content.Tests.Rules;

/// <summary>
/// Unlock groups: nothing is unlocked without a row, so every kind, level, stage and plan slot the player may reach
/// has one, and each group advances on one trigger through stages whose conditions rise.
/// </summary>
public static partial class UnlockRules
{
    public static IEnumerable<ContentRule> All =>
    [
        new("Unlock rows wait for a real building level or invasion stage and open something that exists", References),
        new("Each unlock group has one trigger and stages from 1 whose conditions rise", Groups),
        new("Every buildable kind, the wall too, has its counts in one group, rising from 1", Counts),
        new("Every trainable troop is unlocked once, at level 1", Troops),
        new("Every level above 1 of a building, demon or troop has a row that unlocks it", Levels),
        new("Group 400306, stage 1: barracks level 1 unlocks the tutorial's troop", TutorialTroop),
        new("Wall digging levels 2 and 3 are unlocked for the wall", Digging),
        new("Plan slots open with the throne: dungeon slots from level 1, guild slots from level 4", Slots),
        new("Every invasion stage after the first is opened by clearing the one before", Chain),
    ];

    /// <summary>
    /// Rows come in table order, so a caller that depends on stages must sort them itself.
    /// </summary>
    private static IEnumerable<UnLockSetting> Of(ContentSet c, UnLockRewardType type) =>
        c.Rows<UnLockSetting>().Where(u => u.rewardType == type);

    private static IEnumerable<Problem> References(ContentSet c)
    {
        foreach (var row in c.Rows<UnLockSetting>())
        {
            // A trigger type without a case here counts as never happening, so a new one must be
            // added before content can use it.
            var waits = row.type switch
            {
                UnLockType.BuildingLevelUp => c.BuildingLevel(row.param, (int)row.condition) is not null,
                UnLockType.ChallengerInvasionLevelClear => Stage(c, row.param, row.condition),
                _ => false,
            };
            if (!waits)
            {
                yield return c.At(row, $"waits for {row.type} {row.param} at {row.condition}, which never happens");
            }

            var level = (int)row.rewardValue;
            // What rewardValue means depends on the type: a level or stage that must have a row, a
            // number above 0 for buildings and plan slots, and exactly 1 for a new troop. An
            // unlisted type counts as opening nothing.
            var opens = row.rewardType switch
            {
                UnLockRewardType.UnLockBuild => c.Building(row.rewardParam) is not null && row.rewardValue > 0,
                UnLockRewardType.UnLockBuildLV => c.BuildingLevel(row.rewardParam, level) is not null,
                UnLockRewardType.UnLockDevilLV => c.DevilLevel(row.rewardParam, level) is not null,
                UnLockRewardType.UnLockHybrid => c.HybridLevel(row.rewardParam, 1) is not null && row.rewardValue == 1,
                UnLockRewardType.UnLockHybridLV => c.HybridLevel(row.rewardParam, level) is not null,
                UnLockRewardType.UnLockChallengerInvasionLevel => Stage(c, row.rewardParam, row.rewardValue),
                UnLockRewardType.UnLockDemolishWallLV => row.rewardParam == BuildingIds.Wall && c.BuildingLevel(BuildingIds.Wall, level) is not null,
                UnLockRewardType.UnLockLayoutPlan or UnLockRewardType.UnLockLeagueWarLayoutPlan => row.rewardValue > 0,
                _ => false,
            };
            if (!opens)
            {
                yield return c.At(row, $"opens {row.rewardType} {row.rewardParam} at {row.rewardValue}, which does not exist");
            }
        }
    }

    private static bool Stage(ContentSet c, long chapter, long stage) =>
        c.First<ChallengerInvasionLevelSetting>(l => l.id == chapter && l.stage == stage) is not null;

    private static IEnumerable<Problem> Groups(ContentSet c)
    {
        foreach (var group in c.Rows<UnLockSetting>().GroupBy(u => u.id))
        {
            var rows = group.OrderBy(u => u.stage).ToList();
            // The trigger is type and param together, so two rows waiting for levels of different
            // buildings break the rule. The condition is left out, as it has to differ.
            if (rows.Select(u => (u.type, u.param)).Distinct().Count() > 1)
            {
                yield return c.At(rows[0], $"group {group.Key} has more than one trigger");
            }

            for (var i = 0; i < rows.Count; i++)
            {
                // The stage is compared with the row's place in the sorted list, so gaps and
                // repeats both show: stages 1, 2, 4 report 4 where 3 belongs, and 1, 1, 2 report
                // the second and third rows.
                if (rows[i].stage != i + 1)
                {
                    yield return c.At(rows[i], $"group {group.Key} has stage {rows[i].stage} where stage {i + 1} belongs");
                }
                else if (i > 0 && rows[i].condition <= rows[i - 1].condition)
                {
                    // Conditions must rise strictly, so 3 after 3 is reported. The number i is the
                    // stage of the row before, which sits at index i - 1.
                    yield return c.At(rows[i], $"stage {rows[i].stage} of group {group.Key} waits for {rows[i].condition}, not more than stage {i}");
                }
            }
        }
    }

    private static IEnumerable<Problem> Counts(ContentSet c)
    {
        // Kinds with maxLV -1 are passed over even when they can be built.
        foreach (var kind in c.Rows<BuildingSetting>().Where(b => b.isCanBuild && b.maxLV != -1))
        {
            var rows = Of(c, UnLockRewardType.UnLockBuild).Where(u => u.rewardParam == kind.id).ToList();
            if (rows.Count == 0)
            {
                yield return c.At(kind, $"{kind.id} can be built but no row unlocks it");
                // The checks below read rows[0] and need at least one row.
                continue;
            }

            if (rows.Select(u => u.id).Distinct().Count() > 1)
            {
                yield return c.At(rows[0], $"the counts of {kind.id} are spread over several groups");
            }

            rows = [.. rows.OrderBy(u => u.stage)];
            for (var i = 0; i < rows.Count; i++)
            {
                // The values are compared as running totals: 1, 2, 4 passes, while 1, 2, 2 is
                // reported at the third row and a first value of 2 at the first.
                if ((i == 0 && rows[i].rewardValue != 1) || (i > 0 && rows[i].rewardValue <= rows[i - 1].rewardValue))
                {
                    yield return c.At(rows[i], $"allows {rows[i].rewardValue} of {kind.id}; counts start at 1 and rise stage by stage");
                }
            }
        }
    }

    private static IEnumerable<Problem> Troops(ContentSet c)
    {
        foreach (var troop in UnitRules.TrainableTroops(c))
        {
            var rows = Of(c, UnLockRewardType.UnLockHybrid).Where(u => u.rewardParam == troop.id).ToList();
            // Both none and several are reported; that the one row opens level 1 is for References
            // to check.
            if (rows.Count != 1)
            {
                yield return c.At(troop, $"troop {troop.id} has {rows.Count} unlock rows; it needs one");
            }
        }
    }
}
