/*
 * Checks the rules that mine and trap models keep: production by elapsed time, collection limited
 * by storage room, unlocking through a connected way, and the values a trap takes from its level's
 * row. The constructor fills the shared table singleton before each test, since xUnit builds a new
 * instance of the class for every test case. The tests place buildings, then set state and call
 * the models directly instead of running frames. Where rock changes, the navigation graph has to
 * be scanned again before a model is asked about a way.
 */
using Umbervault.Engine.Navigation;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Game.Tests.Dungeon;

public class MineAndTrapModelTests : DungeonTest
{
    public MineAndTrapModelTests() => StaticTableData.instance.SetMineProduceSettingList(
    [
        new() { id = GoldMine, lv = 1, produceResourceType = ResourceType.Gold, produceMinimum = 50, produceTime = 3600, resourceMaximum = 500 },
        new() { id = GoldMine, lv = 2, produceResourceType = ResourceType.Gold, produceMinimum = 80, produceTime = 3600, resourceMaximum = 900 },
    ]);

    /// <summary>
    /// Whole periods alone count: 9000 s is 2.5 periods of 3600 s, so the mine holds 2 × 50 = 100.
    /// Eleven periods would make 550, but the level 1 maximum stops it at 500. An end time still
    /// ahead gives a negative span, which must yield 0 and not a negative count, even when it is
    /// over two periods away.
    /// </summary>
    [Theory]
    [InlineData(9000, 100)]
    [InlineData(11 * 3600, 500)]
    [InlineData(-1, 0)]
    [InlineData(-7300, 0)]
    public void A_mine_produces_at_the_end_of_each_whole_period_up_to_what_it_holds(long sinceEnd, int count)
    {
        var mine = MineModel(endTime: UserData.instance.ServerTime - sinceEnd);
        mine.UpdateResourceCount();
        Assert.Equal(count, mine.resourceCount);
    }

    [Fact]
    public void The_bubble_hears_of_each_change_once_and_a_collection_restarts_the_clock()
    {
        long now = UserData.instance.ServerTime;
        var mine = MineModel(endTime: now - 3 * 3600);
        var heard = new List<NormalEventArgs.Action>();
        mine.AddNotify((_, e) => heard.Add(NormalEventArgs.GetAction(e)));
        mine.UpdateResourceCount();
        // The clock has not completed another period, so the count stays 150 and this call must
        // raise no event.
        mine.UpdateResourceCount();
        Assert.Equal([NormalEventArgs.Action.UpdateRes], heard);
        Assert.Equal(150, mine.resourceCount);

        // Taking 100 from 150 leaves 50, and the clock now counts from half a period ago.
        mine.ResetResCount(100, now - 1800);
        Assert.Equal((50, now - 1800), (mine.resourceCount, mine.buildingState!.EndTime));
        // The count is worked out afresh from EndTime, not added to what was left: half a period
        // holds no whole one, so 50 becomes 0. The reset and this update together add one event.
        mine.UpdateResourceCount();
        Assert.Equal(0, mine.resourceCount);
        Assert.Equal(2, heard.Count);

        MainGameModel.GlobalGameState = GameState.Fighting;
        // Two full periods would be worth 100, but during a fight the update leaves the count as
        // it was.
        mine.buildingState.EndTime = now - 7200;
        mine.UpdateResourceCount();
        Assert.Equal(0, mine.resourceCount);
    }

    [Fact]
    public void A_collection_takes_what_the_store_has_room_for_and_the_art_fills_in_stages()
    {
        var mine = MineModel(endTime: 0);
        mine.resourceCount = 300;
        // The storage has room for 200, less than the 300 in stock, so the room decides the
        // amount.
        Gold(800, 1000);
        Assert.Equal((200, false), (mine.GetRealCount(), mine.IsMaxValue()));
        Gold(1000, 1000);
        Assert.Equal((0, true), (mine.GetRealCount(), mine.IsMaxValue()));
        // The art level follows the mine's own stock, not the storage: 300 of 500 is stage 1, a
        // full 500 is stage 2 and an empty mine is stage 0.
        Assert.Equal(1, mine.GetResourceShowLevel());
        mine.resourceCount = 500;
        Assert.Equal((2, true), (mine.GetResourceShowLevel(), mine.IsResFull()));
        mine.resourceCount = 0;
        Assert.Equal(0, mine.GetResourceShowLevel());
        Assert.Equal(ResourceType.Gold, mine.GetResType());
    }

    [Fact]
    public void A_locked_mine_can_be_unlocked_once_a_dug_way_joins_it_to_the_throne()
    {
        // The throne's hall, and a corridor that will reach the locked mine's side.
        var locked = Mine(30, 20, BuildingStatus.Disable);
        var open = Mine(5, 5);
        Heart(18, 18);
        RockAllBut((row, col) => row is >= 17 and <= 21 && col is >= 17 and <= 21);
        PathFinder.Scan();
        var lockedModel = (ResourceModel)locked.buildModel;
        Assert.False(lockedModel.IsCanUnlock());
        Assert.Null(lockedModel.GetProductBySec());

        // Rows 22 to 29 of column 21 lead from the hall's edge at row 21 to the cell above the
        // mine, which starts at row 30.
        foreach (int row in Enumerable.Range(22, 8)) DigAt(row, 21);
        PathFinder.Scan();
        Assert.True(lockedModel.IsCanUnlock());
        Assert.False(((ResourceModel)open.buildModel).IsCanUnlock());
    }

    [Fact]
    public void A_trap_keeps_only_its_current_level_s_buff_and_fires_with_one_without_a_row()
    {
        StaticTableData.instance.SetTrapSettingList(
        [
            new() { id = Turret, lv = 1, atk = 40, attackCD = 1.5f, attackCount = 2, buffID = 301, buffLV = 1 },
            new() { id = Turret, lv = 2, atk = 60, attackCD = 1.2f, attackCount = 3, buffID = 302, buffLV = 2 },
        ]);
        StaticTableData.instance.SetBuffSettingList([new() { id = 301 }, new() { id = 302 }]);
        StaticTableData.instance.SetUnitAdditionSettingList(
        [
            new() { unitID = Turret, unitLevel = 1, additionUnitID = 1, additionPercent = 50 },
            new() { unitID = Turret, unitLevel = 2, additionUnitID = 2, additionPercent = 70 },
            new() { unitID = FloorTrap, unitLevel = 1, additionUnitID = 3, additionPercent = 90 },
        ]);
        // The same lookup is asked before and after the placing: the building data counts as a
        // trap once a trap model has been placed for it.
        Assert.False(BuildingService.GetBuildingData(Turret, 1).IsTrap());
        var trap = (TrapModel)Place<TrapModel, TrapController>(Turret, 5, 5).buildModel;
        Assert.True(BuildingService.GetBuildingData(Turret, 1).IsTrap());
        trap.InitBuffAndSpValue();
        Assert.Equal((40, 1.5f, 2, "Buff_301"), (trap.GetAtk(), trap.GetAtkCDTime(), trap.GetMaxAtkCount(), trap.GetBuffPrefabName()));
        Assert.Equal([1L], trap.listAddition.Select(a => a.additionUnitID));

        // Going to level 2 must replace the buff and the addition of level 1, so each list still
        // has one entry, now 302 and 2.
        trap.SetInitBuildingState(Record(Turret, 5, 5, lv: 2));
        Assert.Equal([302L], trap.buffDataList.Select(b => b.GetID()));
        Assert.Equal([2L], trap.listAddition.Select(a => a.additionUnitID));
        Assert.Equal(60, trap.GetInitAttack());

        // FloorTrap has no trap row, so the attack and the cooldown fall back to 1 and the buff
        // prefab name is empty.
        var bare = (TrapModel)Place<TrapModel, TrapController>(FloorTrap, 8, 8).buildModel;
        bare.InitBuffAndSpValue();
        Assert.Equal((1, 1f, "", true), (bare.GetAtk(), bare.GetAtkCDTime(), bare.GetBuffPrefabName(), bare.IsHide()));
        Assert.False(trap.IsHide());
    }

    [Fact]
    public void Only_a_trap_inside_a_room_scans_walk_points_like_a_room()
    {
        var trap = (TrapModel)Place<TrapModel, TrapController>(FloorTrap, 5, 5).buildModel;
        trap.ScanCanWalkPoint();
        Assert.Equal(5, trap.roleModel.idleWalkPoint.Count); // its cell and the four beside it
        // As a room, a one-cell trap offers just its own cell. The single point also shows that a
        // scan replaces the earlier five.
        trap.isRoomType = true;
        trap.ScanCanWalkPoint();
        Assert.Single(trap.roleModel.idleWalkPoint);
    }

    ResourceModel MineModel(long endTime)
    {
        var mine = (ResourceModel)Mine(10, 10).buildModel;
        mine.buildingState!.EndTime = endTime;
        return mine;
    }

    /// <summary>
    /// Takes the wall out of the map and hides its object; the graph does not know of it until the
    /// next scan.
    /// </summary>
    void DigAt(int row, int col)
    {
        var wall = Map.GetWallController(row, col)!;
        Map.RemoveBuilding(row, col);
        wall.SceneObject.SetActive(false);
    }
}
