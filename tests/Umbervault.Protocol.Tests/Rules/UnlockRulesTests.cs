/*
 * Covers how staged unlocks advance and what they grant. The setting rows describe the stages of
 * each group, and one Achievement record per group tells how far the player has come. Advance
 * matches an event against the rows, moves the records in place and returns the rows reached; the
 * query methods then derive counts, level caps and troop kinds from rows and records together. The
 * tests share one row list and create their own records, since these are what changes.
 */
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Rules;
using Umbervault.Protocol.Tables.Dungeon;
using static Umbervault.Protocol.Tables.Dungeon.UnLockRewardType;

namespace Umbervault.Protocol.Tests.Rules;

public class UnlockRulesTests
{
    /// <summary>
    /// Group and Other are the two unlock groups. Both react to the level of Throne, so a single
    /// event can touch both.
    /// </summary>
    const long Throne = 210001, GoldMine = 210002, Imp = 1, Group = 7, Other = 8;

    // Group 7: four stages triggered by throne levels 2, 3, 3 and 5.
    readonly List<UnLockSetting> rows =
    [
        Row(Group, 1, Throne, 2, UnLockBuild, GoldMine, 1),
        Row(Group, 2, Throne, 3, UnLockBuild, GoldMine, 2),
        Row(Group, 3, Throne, 3, UnLockHybrid, Imp, 1),
        Row(Group, 4, Throne, 5, UnLockBuildLV, GoldMine, 4),
        Row(Other, 1, Throne, 2, UnLockBuild, GoldMine, 3),
        Row(Other, 2, Throne, 4, UnLockChallengerInvasionLevel, 1, 2),
    ];

    /// <summary>
    /// All rows share the trigger type BuildingLevelUp; param is the building, condition its level.
    /// </summary>
    static UnLockSetting Row(long id, int stage, long param, long condition, UnLockRewardType reward, long rewardParam,
        long rewardValue) => new()
        {
            id = id, stage = stage, type = UnLockType.BuildingLevelUp, param = param, condition = condition,
            rewardType = reward, rewardParam = rewardParam, rewardValue = rewardValue,
        };

    static Achievement Record(long group, int stage, bool complete) =>
        new() { AchievementGroupID = group, AchievementStage = stage, complete = complete };

    [Theory]
    [InlineData(3, false, 2)] // stage 3 in progress: stages 1 and 2 unlocked
    [InlineData(3, true, 3)]
    [InlineData(1, false, 0)]
    public void A_record_unlocks_the_stages_behind_it_and_its_own_once_complete(int stage, bool complete, int count)
    {
        List<Achievement> records = [Record(Group, stage, complete)];

        // Unlocked filters by one reward type, so the sum over the three types used in group 7
        // counts all of its unlocked stages. Group 8 has no record and adds nothing.
        int unlocked = new[] { UnLockBuild, UnLockHybrid, UnLockBuildLV }
            .Sum(reward => UnlockRules.Unlocked(rows, records, reward).Count);
        Assert.Equal(count, unlocked);
        // Missing rows or records give an empty result, not an exception.
        Assert.Empty(UnlockRules.Unlocked(null, records, UnLockBuild));
        Assert.Empty(UnlockRules.Unlocked(rows, null, UnLockBuild));
    }

    [Fact]
    public void An_event_for_a_later_stage_skips_the_stages_between()
    {
        List<Achievement> records = [Record(Group, 1, false)];

        // Throne level 5 matches stage 4 alone. Stages 2 and 3 are passed over and not returned,
        // and as stage 4 is the last, the record ends there as complete.
        var advanced = UnlockRules.Advance(rows, records, UnLockType.BuildingLevelUp, Throne, 5, null);

        Assert.Equal([rows[3]], advanced);
        Assert.Equal((4, true), (records[0].AchievementStage, records[0].complete));
    }

    [Fact]
    public void Stages_sharing_a_trigger_complete_together_and_stages_behind_change_nothing()
    {
        List<Achievement> records = [Record(Group, 2, false), Record(Other, 2, false)];

        // Level 3 triggers stages 2 and 3 of group 7. The record then moves on to stage 4, still
        // in progress. Group 8 has no row for level 3.
        var advanced = UnlockRules.Advance(rows, records, UnLockType.BuildingLevelUp, Throne, 3, null);
        Assert.Equal([rows[1], rows[2]], advanced);
        Assert.Equal((4, false), (records[0].AchievementStage, records[0].complete));

        // Throne 2 matches stage 1 of group 7 (behind) and stage 1 of group 8 (behind its stage 2).
        Assert.Empty(UnlockRules.Advance(rows, records, UnLockType.BuildingLevelUp, Throne, 2, null));
        // Without a record for the group, an event has nothing to move.
        Assert.Empty(UnlockRules.Advance(rows, [], UnLockType.BuildingLevelUp, Throne, 3, null));
    }

    [Fact]
    public void The_last_stage_of_a_finished_group_answers_again_without_change_and_opens_invasion_stages()
    {
        List<Achievement> records = [Record(Other, 2, true)];
        var opened = new List<(long, long)>();

        // The callback receives the reward's param and value, here 1 and 2, even though the record
        // was already complete.
        var advanced = UnlockRules.Advance(rows, records, UnLockType.BuildingLevelUp, Throne, 4, (c, s) => opened.Add((c, s)));

        Assert.Equal([rows[5]], advanced);
        Assert.Equal((2, true), (records[0].AchievementStage, records[0].complete));
        Assert.Equal([(1L, 2L)], opened);

        // A row kept from a table loaded before holds its group's last stage even when the new table lacks the group.
        List<Achievement> gone = [Record(99, 1, false)];
        // The rows hold no stage after this one, so the record completes at stage 1.
        Assert.True(UnlockRules.Dispatch(rows, gone, Row(99, 1, Throne, 2, UnLockBuild, GoldMine, 1), null));
        Assert.Equal((1, true), (gone[0].AchievementStage, gone[0].complete));
    }

    [Fact]
    public void Caps_and_counts_come_from_the_unlocked_rows()
    {
        List<Achievement> records = [Record(Group, 4, true), Record(Other, 1, true)];

        // Group 7 stage 2 grants 2 and group 8 stage 1 grants 3; the higher stage decides, so the
        // answer is 2.
        Assert.Equal(2, UnlockRules.BuildUnlockedCount(rows, records, GoldMine)); // the highest stage, not the largest count
        Assert.Equal(4, UnlockRules.MaxUnlockedLevel(rows, records, UnLockBuildLV, GoldMine));
        // With no unlocked row of the reward type the level is 1, whereas a count without records
        // is 0.
        Assert.Equal(1, UnlockRules.MaxUnlockedLevel(rows, records, UnLockDevilLV, 120003));
        Assert.Equal([Imp], UnlockRules.UnlockedHybrids(rows, records));
        Assert.Equal(1, UnlockRules.DemolishWallLevel(rows, records));
        Assert.Equal(0, UnlockRules.BuildUnlockedCount(rows, [], GoldMine));
    }

    [Fact]
    public void Pending_count_unlocks_are_the_lowest_locked_stage_of_each_group()
    {
        List<Achievement> records = [Record(Group, 2, false)];

        // Group 7 stands at stage 2 in progress, so its stage 2 is the lowest still locked. Group
        // 8 has no record, so its first stage is pending.
        Assert.Equal([rows[1], rows[4]], UnlockRules.PendingCountUnlocks(rows, records, GoldMine));
        Assert.Equal(rows[3], UnlockRules.FirstReward(rows, UnLockBuildLV, GoldMine, 4));
        // A null param matches rows whatever building or troop they reward.
        Assert.Equal(rows[0], UnlockRules.FirstReward(rows, UnLockBuild, null, 1));
        Assert.Null(UnlockRules.FirstReward(rows, UnLockBuildLV, GoldMine, 9));
    }

    [Fact]
    public void The_current_record_is_the_one_of_highest_stage()
    {
        List<Achievement> records = [Record(Group, 1, true), Record(Group, 3, false), Record(Group, 2, true)];

        // Completion and list position play no part: stage 3 is unfinished and sits in the middle,
        // yet it is returned, as the same instance.
        Assert.Same(records[1], UnlockRules.FindLatest(records, Group));
        Assert.Null(UnlockRules.FindLatest(records, Other));
    }
}
