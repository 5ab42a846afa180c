/*
 * Checks how the stages of one achievement group open buildings, troop kinds, wall levels and
 * invasion stages. The constructor loads the texts, the building name and four rows of the group,
 * then gives the player a single record standing at stage 1. The tests push that record on through
 * UpdateAchievementState, or set its stage by hand, and read the outcome back through the model's
 * queries. The record is the very object handed to UserData, so progress shows up in the field as
 * well.
 */
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Data.Unlock;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using static Umbervault.Protocol.Tables.Dungeon.UnLockRewardType;

namespace Umbervault.Game.Tests.Data.Unlock;

public class AchievementModelTests : GameTest
{
    const long Throne = 210001, GoldMine = 210002, Imp = 1, Group = 3;

    /// <summary>
    /// Read anew on each use, because one test clears the singletons halfway and must not go on
    /// with the instance from before.
    /// </summary>
    static AchievementModel model => AchievementModel.Instance;

    readonly Achievement record = new() { AchievementGroupID = Group, AchievementStage = 1 };

    public AchievementModelTests()
    {
        // The building's name id 9001 leads to "Demon Throne", which fills {BuildingName}; the
        // first row thus reads "Raise Demon Throne to level 2".
        Localization.LoadCSV("key,EN\n" +
            "310001,Raise {BuildingName} to level {BuildingLV}\n" +
            "310002,Clear chapter {BuildingName} stage {BuildingLV}\n" +
            "460015,Nothing left\n" +
            "9001,Demon Throne\n");
        var tables = StaticTableData.instance;
        tables.SetBuildingSettingList([new() { id = Throne, name = 9001 }]);
        // Stages 1 to 3 wait for throne levels 2, 3 and 4. Stage 4 waits for chapter 1 stage 3 and
        // opens chapter 2 stage 1.
        tables.SetUnLockSettingList(
        [
            Row(1, UnLockType.BuildingLevelUp, Throne, 2, UnLockBuild, GoldMine, 1),
            Row(2, UnLockType.BuildingLevelUp, Throne, 3, UnLockHybrid, Imp, 1),
            Row(3, UnLockType.BuildingLevelUp, Throne, 4, UnLockDemolishWallLV, UserData.WallBuildingId, 2),
            Row(4, UnLockType.ChallengerInvasionLevelClear, 1, 3, UnLockChallengerInvasionLevel, 2, 1),
        ]);
        UserData.instance.SetUserAchievementData([record]);
    }

    /// <summary>
    /// The id is the same for all rows, so within the group a row is told apart by its stage alone.
    /// </summary>
    static UnLockSetting Row(int stage, UnLockType type, long param, long condition, UnLockRewardType reward,
        long rewardParam, long rewardValue) => new()
        {
            id = Group, stage = stage, type = type, param = param, condition = condition, rewardType = reward,
            rewardParam = rewardParam, rewardValue = rewardValue,
        };

    [Fact]
    public void A_throne_upgrade_unlocks_at_once_and_a_later_stage_skips_the_ones_between()
    {
        Assert.Equal(0, model.GetBuildUnlockedCount(GoldMine));
        Assert.Equal(["Raise Demon Throne to level 2"], model.GetBuildingCountUnlockConditionText(GoldMine));

        model.UpdateAchievementState(UnLockType.BuildingLevelUp, Throne, 2);
        Assert.Equal(1, model.GetBuildUnlockedCount(GoldMine));
        Assert.Empty(model.GetUnlockedHybrids());

        // Level 4 meets the condition of stage 3, so the record moves to stage 4. It is not
        // complete, since the invasion row is still open.
        model.UpdateAchievementState(UnLockType.BuildingLevelUp, Throne, 4);
        Assert.Equal((4, false), (record.AchievementStage, record.complete));
        Assert.Equal([Imp], model.GetUnlockedHybrids()); // stage 2 was skipped over, and counts as done
        Assert.Equal(2, model.GetDemolishWallLVUnlockState());
        Assert.True(model.GetDemolishWallLVUnlockState(2));
        Assert.Equal("Nothing left", model.GetDemolishWallNextLVUnlockConditionText());
        // No row rewards wall level 9, which gives an empty text and not the "Nothing left" of a
        // finished line.
        Assert.Equal("", model.GetDemolishWallLVUnlockConditionText(9));
    }

    [Fact]
    public void Clearing_the_last_stage_opens_its_invasion_stage_once_without_lowering_a_score()
    {
        record.AchievementStage = 4;
        // Param 1 is a chapter here and not a building, so the plain number goes into the text.
        Assert.Equal("Clear chapter 1 stage 3", model.UnLockSettingTranslate(StaticTableData.instance.GetUnLockSetting(Group, 4)));

        Assert.Single(model.UpdateAchievementState(UnLockType.ChallengerInvasionLevelClear, 1, 3));
        // A score of 3 is stored before the same clear is reported again. The second report must
        // neither add another record nor put a lower score over the 3.
        UserData.instance.AddOrUpdateChallengerInvasionRecord(2, 1, 3);
        Assert.Single(model.UpdateAchievementState(UnLockType.ChallengerInvasionLevelClear, 1, 3));

        Assert.True(record.complete);
        var opened = Assert.Single(UserData.instance.GetAllChallengerInvasionRecord()!);
        Assert.Equal((2L, 1, 3), (opened.chapterId, opened.stageId, opened.evaluation));
    }

    [Fact]
    public void Without_tables_or_records_nothing_is_unlocked_and_caps_stay_at_one()
    {
        UserData.instance.userAchievementData = null;
        Assert.Equal(1, model.GetDevilMaxUnlockedLevel(120003));
        Assert.Empty(model.UpdateAchievementState(UnLockType.BuildingLevelUp, Throne, 2));

        // This drops the tables too, so the queries below find no rows: conditions are null and
        // the level cap falls back to 1.
        SingletonManager.instance.ClearAllSingletonInstances();
        Assert.Null(model.GetBuildingLevelUnlockCondition(GoldMine, 2));
        Assert.Equal(1, model.GetHybridMaxUnlockedLevel(Imp));
        Assert.Equal("Nothing left", model.UnLockSettingTranslate(null)); // the texts outlive the restart
    }

    [Fact]
    public void The_next_level_of_a_troop_kind_never_unlocked_is_level_one()
    {
        // With no troop data the next level counts as 1, which this only row rewards. Once level 1
        // is owned the next is 2, and no row has it.
        StaticTableData.instance.SetUnLockSettingList([Row(1, UnLockType.BuildingLevelUp, Throne, 2, UnLockHybridLV, Imp, 1)]);
        Assert.NotNull(model.GetHybridNextLevelUnlockCondition(Imp));

        var data = new UserHybridData();
        data.unlockedHybrids.Add(new UnlockedHybrid { hybridId = Imp, level = 1 });
        UserData.instance.SetUserHybridData(data);
        Assert.Null(model.GetHybridNextLevelUnlockCondition(Imp));
    }
}
