/*
 * Exercises the unlock rules directly on small hand-made rows, with no server or table files. One
 * group of three stages ties a trigger building's level to the number of vaults allowed, and the
 * tests cover reading unlocks from a record, advancing it on a level-up, and starting records for
 * new groups.
 */
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Rules;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Server.Tests.Unlocks;

public sealed class UnlockProgressTests
{
    private const long Group = 7;
    private const long Trigger = 210001;
    private const long Vault = 210002;

    /// <summary>Three stages: the trigger's levels 1, 2 and 3 allow one, two and three vaults.</summary>
    private static readonly UnLockSetting[] Rows = [Row(1), Row(2), Row(3)];

    /// <summary>
    /// The count is the highest stage's value, not a sum: stage 3 incomplete unlocks stages 1 and 2
    /// and gives 2, and complete gives 3, not 6.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(3, false, 2)]
    [InlineData(3, true, 3)]
    public void A_record_unlocks_the_stages_below_it_and_its_own_once_complete(int stage, bool complete, long vaults)
    {
        Assert.Equal(vaults, UnlockProgress.BuildCount(UnlockProgress.Unlocked(Rows, [Record(stage, complete)], UnLockRewardType.UnLockBuild), Vault));
    }

    /// <summary>
    /// Level 2 meets stages 1 and 2, so a record at stage 1 lands on stage 3, incomplete; level 3
    /// meets that too and completes it. In the last case the finished record stays as it was but is
    /// still returned.
    /// </summary>
    [Theory]
    [InlineData(2, false, 1, 2, false, false)]
    [InlineData(1, false, 3, 3, true, true)]
    [InlineData(1, false, 2, 3, false, true)]
    [InlineData(3, true, 3, 3, true, true)]
    public void An_event_moves_a_record_past_its_stage_skipping_those_between_and_never_back(
        int stage, bool complete, long level, int expectedStage, bool expectedComplete, bool answered)
    {
        var record = Record(stage, complete);

        // Advance changes the record passed in, so the assertion reads that same object.
        var advanced = UnlockProgress.Advance(Rows, [record], UnLockType.BuildingLevelUp, Trigger, level);

        Assert.Equal((expectedStage, expectedComplete, answered), (record.AchievementStage, record.complete, advanced.Count == 1));
    }

    [Fact]
    public void Every_group_begins_at_its_first_stage_and_a_group_without_a_record_advances_nothing()
    {
        var begun = Assert.Single(UnlockProgress.Begin(Rows));

        Assert.Equal((Group, 1, false), (begun.AchievementGroupID, begun.AchievementStage, begun.complete));
        Assert.Empty(UnlockProgress.Advance(Rows, [], UnLockType.BuildingLevelUp, Trigger, 1));
        // With nothing unlocked the level limit is 1, not 0.
        Assert.Equal(1, UnlockProgress.MaxLevel([], Vault));
    }

    /// <summary>
    /// Level needed and vaults allowed both equal the stage number, which keeps the expected values
    /// easy to work out.
    /// </summary>
    private static UnLockSetting Row(int stage) => new()
    {
        id = Group, stage = stage, type = UnLockType.BuildingLevelUp, param = Trigger, condition = stage,
        rewardType = UnLockRewardType.UnLockBuild, rewardParam = Vault, rewardValue = stage,
    };

    private static Achievement Record(int stage, bool complete) => new() { AchievementGroupID = Group, AchievementStage = stage, complete = complete };
}
