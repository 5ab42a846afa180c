/*
 * Checks that the content offers enough to play: unlocks at each throne level, and quests that
 * cover the main activities in well-formed stages. Both checks are lazy iterators handed out
 * through All, and neither depends on the other. Problems about absent rows are filed under the
 * table, as there is no row to point at.
 */
namespace Umbervault.Content.Tests.Rules;

/// <summary>Enough game for an evening: every throne level opens something, and the roster and quests are full.</summary>
public static class RosterRules
{
    public static IEnumerable<ContentRule> All =>
    [
        new("Every throne level opens something besides the next throne level", ThroneLevels),
        new("Quests lead through the game: buildings, demons, troops, battles, invasions and the guild", Quests),
    ];

    private static IEnumerable<Problem> ThroneLevels(ContentSet c)
    {
        // Without a throne building top is 0 and the loop does not run, so this check stays silent
        // then.
        var top = c.Building(BuildingIds.Throne)?.maxLV ?? 0;
        for (var lv = 1; lv <= top; lv++)
        {
            // Raising the throne to lv must unlock something other than a throne level. If the
            // only unlock at level 3 is the throne's level 4, level 3 is reported. The top level
            // is held to the same rule.
            var opens = c.Rows<UnLockSetting>().Any(u => u.type == UnLockType.BuildingLevelUp && u.param == BuildingIds.Throne
                && u.condition == lv && !(u.rewardType == UnLockRewardType.UnLockBuildLV && u.rewardParam == BuildingIds.Throne));
            if (!opens)
            {
                yield return ContentSet.In<UnLockSetting>($"throne level {lv} unlocks nothing new");
            }
        }
    }

    private static IEnumerable<Problem> Quests(ContentSet c)
    {
        MissionType[] needed =
        [
            MissionType.FinishTotutail, MissionType.ConstructBuilding, MissionType.BuildingLevelUp, MissionType.SummonDevil,
            MissionType.DevilLevelUp, MissionType.HybridLevelUp, MissionType.ToBattle, MissionType.BravesIncursion,
            MissionType.JoinOrCreateGuild,
        ];
        foreach (var type in needed.Where(t => !c.Rows<MissionSetting>().Any(m => m.missionType == t)))
        {
            yield return ContentSet.In<MissionSetting>($"no quest of type {type}");
        }

        foreach (var quest in c.Rows<MissionSetting>().GroupBy(m => m.id))
        {
            var rows = quest.ToList();
            // GroupBy keeps table order, so the rows must already stand in stage order. Goals must
            // rise strictly: 5, 10, 20 passes and 5, 10, 10 does not. A quest with a single row
            // has no pairs to compare and needs only stage 1.
            if (!rows.Select(r => r.stage).SequenceEqual(Enumerable.Range(1, rows.Count)) || rows.Zip(rows.Skip(1)).Any(p => p.Second.condition <= p.First.condition))
            {
                yield return c.At(rows[0], $"quest {quest.Key} needs stages 1 to N with rising goals");
            }
        }
    }
}
