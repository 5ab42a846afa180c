/*
 * Supplies the building tests with small tables and with models that read them. Load writes the
 * settings into the shared StaticTableData, and At then makes a scene object with the model type
 * that fits the id. Load has to run before At or any lookup by these ids. The numbers are chosen
 * for the edge cases the tests look at, so changing one usually changes an expected text
 * elsewhere.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Units;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Tests.Hud;

/// <summary>A few building kinds as the tables describe them: a vault, a mine, a cannon with a slowing shot and the throne.</summary>
public static class BuildingFixture
{
    public const long Throne = 210001, Vault = 210002, Mine = 230001, Cannon = 220005, Grunt = 130307;

    public static void Load()
    {
        var tables = StaticTableData.instance;
        tables.SetBuildingSettingList(
        [
            new BuildingSetting { id = Throne, name = 10001, width = 5, maxLV = 8 },
            new BuildingSetting { id = Vault, name = 910002, description = 910003, width = 3, maxLV = 3 },
            new BuildingSetting { id = Mine, name = 910016, width = 3, maxLV = 6 },
            new BuildingSetting { id = Cannon, name = 910024, width = 1, maxLV = 5 },
        ]);
        // The vault's level 3 drops its gold to 0, which gives an upgrade row that falls to
        // nothing, and costs 301, the price the bar tests expect.
        tables.SetBuildingLevelSettingList(
        [
            Level(Throne, 3, 3300, "Bu001_2"), Level(Throne, 4, 4100, "Bu001_3", upgradeTime: 2400),
            Level(Vault, 1, 400, "Bu002_1", gold: 5000), Level(Vault, 2, 550, "Bu002_1", gold: 9000, cost: 300),
            Level(Vault, 3, 700, "Bu002_2", gold: 0, cost: 301),
            Level(Mine, 1, 300, "Mi001_1"), Level(Mine, 2, 350, "Mi001_1"),
            Level(Cannon, 1, 200, "Tr005_1"), Level(Cannon, 2, 260, "Tr005_2"),
        ]);
        // The output is 0 on purpose: a mine must still show its row, as 0/min.
        tables.SetMineProduceSettingList([new MineProduceSetting { id = Mine, lv = 1, produceMinimum = 0, resourceMaximum = 500 }]);
        // Level 1 has a strike time and a buff, level 2 has neither. An upgrade therefore reads
        // 1.5 > 0 for the strike time and gives the buff no next value.
        tables.SetTrapSettingList(
        [
            new TrapSetting { id = Cannon, lv = 1, atk = 20, attackCD = 1.5f, buffID = 5, buffLV = 1 },
            new TrapSetting { id = Cannon, lv = 2, atk = 26, attackCD = 0 },
        ]);
        tables.SetBuffLevelSettingList([new BuffLevelSetting { id = 5, lv = 1, moveSpeed = -0.25f, attack = 0, duration = 2 }]);
        // Kind 130999 gets no level entry below and so has no prefab, which makes it the troop
        // without art that the unlock list leaves out.
        tables.SetHybridSettingList([new HybridSetting { id = Grunt, name = 913001, maxLV = 5 }, new HybridSetting { id = 130999, name = 913002, maxLV = 5 }]);
        tables.SetHybridLevelSettingList([new HybridLevelSetting { id = Grunt, lv = 1, prefab = "Hy307_1" }]);
        // Of the four rewards at throne level 4 only the vault and the grunt get listed. At level
        // 5 the vault repeats an earlier reward and the other row raises a level, so that list is
        // empty.
        tables.SetUnLockSettingList(
        [
            Unlock(1, Throne, 4, UnLockRewardType.UnLockBuild, Vault, 2),
            Unlock(2, Throne, 4, UnLockRewardType.UnLockHybrid, Grunt, 1),
            Unlock(3, Throne, 4, UnLockRewardType.UnLockBuild, Game.Dungeon.BuildingUnitID.Wall, 9),
            Unlock(4, Throne, 4, UnLockRewardType.UnLockHybrid, 130999, 1),
            Unlock(5, Throne, 5, UnLockRewardType.UnLockBuild, Vault, 2),
            Unlock(6, Throne, 5, UnLockRewardType.UnLockBuildLV, Vault, 3),
        ]);
    }

    /// <summary>The model of a building of the kind at the level, as the map gives it: a mine's, a trap's or a room's.</summary>
    public static BuildingModel At(long id, int level, BuildingStatus status = BuildingStatus.Default)
    {
        var holder = new SceneObject("Building " + id);
        // Ids other than the mine and the cannon, the throne included, become rooms.
        BuildingModel model = id == Mine ? holder.AddComponent<ResourceModel>()
            : id == Cannon ? holder.AddComponent<TrapModel>()
            : holder.AddComponent<RoomModel>();
        model.SetInitBuildingState(new BuildingStruct { BuildingID = id, LV = level, Status = status });
        return model;
    }

    /// <summary>
    /// Prices are in gold throughout, and a level takes 60 seconds unless told otherwise.
    /// </summary>
    static BuildingLevelSetting Level(long id, int lv, int hp, string prefab, int gold = 0, int cost = 0, long upgradeTime = 60) => new()
    {
        id = id, lv = lv, hp = hp, prefab = prefab, addGoldMaximum = gold, upgradeResource = cost,
        upgradeResourceType = ResourceType.Gold, upgradeTime = upgradeTime,
    };

    /// <summary>
    /// The building goes into param and the level it must reach into condition; the reward has its
    /// own id and value.
    /// </summary>
    static UnLockSetting Unlock(long group, long building, long level, UnLockRewardType reward, long param, long value) => new()
    {
        id = group, stage = 1, type = UnLockType.BuildingLevelUp, param = building, condition = level,
        rewardType = reward, rewardParam = param, rewardValue = value,
    };
}
