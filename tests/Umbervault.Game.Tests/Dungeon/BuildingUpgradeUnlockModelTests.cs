/*
 * Checks how the unlock model turns the static unlock table into per-level lists of rewards for
 * the throne. The constructor fills the static tables and then has the model build its lists, an
 * order that matters because the model reads the tables while building. The tests then query by
 * building and level, and finally clear the singletons to see a fresh model.
 */
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Tables.Dungeon;
using static Umbervault.Protocol.Tables.Dungeon.UnLockRewardType;

namespace Umbervault.Game.Tests.Dungeon;

public class BuildingUpgradeUnlockModelTests : DungeonTest
{
    const long Imp = 130101, Ghost = 130201;

    /// <summary>
    /// Fetched anew on each use, so it follows the singleton manager when the instances are
    /// cleared.
    /// </summary>
    static BuildingUpgradeUnlockModel Model => BuildingUpgradeUnlockModel.Instance;

    public BuildingUpgradeUnlockModelTests()
    {
        var tables = StaticTableData.instance;
        tables.SetHybridSettingList([new() { id = Imp, name = 7001, maxLV = 5 }, new() { id = Ghost, name = 7002, maxLV = 5 }]);
        // Only Imp gets a level row with a prefab. Ghost has none, and the level 3 list is
        // expected to leave it out.
        tables.SetHybridLevelSettingList([new() { id = Imp, lv = 1, prefab = "Hy001_1" }]);
        // Level 2 offers one gold room reward. Level 3 repeats it and adds Imp, Ghost, a wall and
        // a building level, yet the first test expects only Imp to remain there.
        tables.SetUnLockSettingList(
        [
            Row(1, 2, UnLockBuild, GoldRoom, 2),
            Row(2, 3, UnLockBuild, GoldRoom, 2),
            Row(3, 3, UnLockHybrid, Imp, 1),
            Row(4, 3, UnLockHybrid, Ghost, 1),
            Row(5, 3, UnLockBuild, Wall, 50),
            Row(6, 3, UnLockBuildLV, GoldRoom, 3),
        ]);
        Model.InitUnlockSettingData();
    }

    static UnLockSetting Row(int stage, long condition, UnLockRewardType reward, long rewardParam, long value) => new()
    {
        id = 1, stage = stage, type = UnLockType.BuildingLevelUp, param = Throne, condition = condition,
        rewardType = reward, rewardParam = rewardParam, rewardValue = value,
    };

    [Fact]
    public void The_same_reward_at_two_levels_is_listed_once_at_the_first()
    {
        var atTwo = Assert.Single(Model.GetBuildingLockDataList(Throne, 2));
        Assert.Equal((GoldRoom, 2L, "Bu002", GoldRoom.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            (atTwo.rewardParam, atTwo.rewardValue, atTwo.iconName, atTwo.nameKey));
        var atThree = Assert.Single(Model.GetBuildingLockDataList(Throne, 3));
        Assert.Equal((UnLockHybrid, Imp, "Hy001_1", "7001"), (atThree.rewardType, atThree.rewardParam, atThree.iconName, atThree.nameKey));
    }

    [Fact]
    public void A_level_without_unlocks_answers_an_empty_list_and_the_list_is_built_once_per_run()
    {
        Assert.Empty(Model.GetBuildingLockDataList(Throne, 9));
        // An empty answer is a new list per call, so a caller adding to one cannot alter the next
        // answer.
        Assert.NotSame(Model.GetBuildingLockDataList(Throne, 9), Model.GetBuildingLockDataList(Throne, 9));
        var built = Model.buildingUnlockSetting;
        Model.InitUnlockSettingData();
        Assert.Same(built, Model.buildingUnlockSetting);

        SingletonManager.instance.ClearAllSingletonInstances();
        Assert.Null(BuildingUpgradeUnlockModel.Instance.buildingUnlockSetting);
        // A model whose lists were not built yet answers an empty list instead of failing on its
        // null table.
        Assert.Empty(BuildingUpgradeUnlockModel.Instance.GetBuildingLockDataList(Throne, 2));
    }
}
