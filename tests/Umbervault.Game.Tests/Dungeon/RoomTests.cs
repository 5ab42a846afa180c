/*
 * Checks the cells a room offers to walking units and the guards it keeps. The constructor gives
 * the gold room a guard type and count at levels 1 and 2, and has the pool load a bare troop
 * template, so SetHybirdDef can create real controllers without game assets. Walk points come from
 * scanning the border of the building, and both random walking and the placing of guards draw on
 * them. Points are compared as row and column pairs through Cell, not as raw positions.
 */
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Protocol.Tables.Units;

namespace Umbervault.Game.Tests.Dungeon;

public class RoomTests : BuildingTest
{
    const long Guard = 130307;

    public RoomTests()
    {
        var tables = StaticTableData.instance;
        tables.SetHybridSettingList([new HybridSetting { id = Guard }]);
        tables.SetHybridLevelSettingList([Troop(1), Troop(2)]);
        foreach (int lv in new[] { 1, 2 })
        {
            var row = tables.GetBuildingLevelSetting(GoldRoom, lv)!;
            row.guardID = Guard;
            // Level 1 asks for two guards and level 2 for three, so an upgrade leaves exactly one
            // missing.
            row.guardCount = lv + 1;
        }
        SceneObject template;
        using (TemplateScope.Begin())
        {
            template = new SceneObject("Hy307");
            template.AddComponent<HybridModel>();
            template.AddComponent<HybridView>();
            template.AddComponent<PathRequester>();
            template.AddComponent<HybridController>();
        }
        // Both levels' prefab names, Hy307_1 and Hy307_2, load from this one path, which carries
        // no level suffix.
        PoolManager.Instance!.SetResourceLoadFun = path => path == "Prefab/Attacker/Hy307/Hy307" ? template : null;
    }

    static HybridLevelSetting Troop(int lv) => new() { id = Guard, lv = lv, hp = 80 * lv, moveSpeed = 2, attackCD = 1, prefab = "Hy307_" + lv };

    [Fact]
    public void A_room_walks_units_to_its_own_border_cells_but_never_the_last()
    {
        var room = Room(GoldRoom, 38, 10);
        room.buildModel.ScanCanWalkPoint();
        Assert.Equal([(38, 10), (38, 11), (38, 12)], room.GetIdlePointList().Select(Cell));
        // The draw leaves out the last point of the list: with three points, (38, 12) never comes
        // up. Sixty draws make it practically certain that both others do.
        var drawn = Enumerable.Range(0, 60).Select(_ => Cell(room.GetCanWalkingPos())).ToHashSet();
        Assert.Equal([(38, 10), (38, 11)], drawn.Order());

        var pair = room.buildModel.roleModel;
        // With two points left, the same rule allows just the first, so every draw gives (38, 10).
        pair.idleWalkPoint.RemoveAt(2);
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal((38, 10), Cell(room.GetRandomWalkPoint())));
    }

    [Fact]
    public void A_room_of_one_point_or_none_scans_its_border_again_first()
    {
        var room = Room(GoldRoom, 10, 10);
        room.buildModel.roleModel.idleWalkPoint.Clear();
        room.buildModel.roleModel.standList.Clear();
        var point = Cell(room.GetRandomWalkPoint());
        // A room of three by three cells has eight on its border; the middle one, (11, 11), is
        // left out.
        Assert.Equal(8, room.GetIdlePointList().Count);
        Assert.True(point is (10 or 12, _) or (_, 10 or 12));
    }

    [Fact]
    public void Guards_are_real_troops_of_the_rooms_level_stationed_in_it_and_only_the_missing_ones_are_added()
    {
        var room = Room(GoldRoom, 10, 10);
        room.SetHybirdDef(ActorState.InHome);
        var guards = Guards[room];
        Assert.Equal(2, guards.Count);
        Assert.Equal(2, room.GetCurrentGuardCount());
        foreach (var guard in guards)
        {
            Assert.Equal(1, guard.GetLv());
            Assert.Same(room, guard.targetModel!.targetRoom!.room);
            Assert.Contains(Cell(guard.Transform.Position), room.GetIdlePointList().Select(Cell));
            Assert.Equal(ActorState.InHome, guard.actorState);
        }

        // The two guards already there meet the level's count, so a second call must not double
        // them.
        room.SetHybirdDef(ActorState.InHome);
        Assert.Equal(2, guards.Count);

        // The upgrade tops the guards up by itself, without another SetHybirdDef, and the new one
        // gets the room's new level.
        room.UpdateBuilding(Record(GoldRoom, 10, 10, lv: 2), false);
        Assert.Equal(3, guards.Count);
        Assert.Equal(2, guards[2].GetLv());
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_room_not_yet_built_only_rescans_and_a_level_without_a_row_has_no_guards()
    {
        var unbuilt = Room(GoldRoom, 10, 10, lv: 0);
        unbuilt.buildModel.roleModel.idleWalkPoint.Clear();
        unbuilt.SetHybirdDef(ActorState.InHome);
        Assert.Equal(8, unbuilt.GetIdlePointList().Count);
        Assert.False(Guards.ContainsKey(unbuilt));

        var top = Room(GoldRoom, 20, 20, lv: 4);
        // The count is read for the exact level and is 0 here, while the id still comes back,
        // although the constructor sets it on the rows of levels 1 and 2 alone.
        Assert.Equal(0, top.GetGuardCount());
        Assert.Equal(Guard, top.GetGuardId());
        top.SetHybirdDef(ActorState.InHome);
        Assert.False(Guards.ContainsKey(top));
    }

    [Fact]
    public void The_ring_around_a_building_counts_its_open_and_passable_cells_but_not_its_corners()
    {
        var tables = StaticTableData.instance;
        tables.SetBuildingSettingList([.. tables.GetBuildingSettingList()!, Kind(Square, 2, 2, BuildingType.Building, AIPreferenceType.None)]);
        var open = Room(Square, 10, 10);
        // A building of two by two has 4 cells of its own and 8 beside its sides, which makes 12;
        // the four corners would make it 16.
        Assert.Equal(12, open.buildModel.roleModel.CreateCanCheckPoint().Count);
        Assert.DoesNotContain((9, 9), open.buildModel.roleModel.idleWalkPoint.Select(Cell));

        Rock(9, 10);
        Make<TrapModel, TrapController>(Turret, 10, 12, view: WithView);
        var ruin = Room(Hall, 12, 11, start: false);
        // No health left makes the hall a ruin that units can pass, so its cell (12, 11) still
        // counts. The rock and the turret each take one cell away: 12 − 2 = 10.
        ruin.buildModel.hp = 0;
        var cells = open.buildModel.roleModel.CreateCanCheckPoint().Select(Cell).ToList();
        Assert.Equal(10, cells.Count);
        Assert.DoesNotContain((9, 10), cells);
        Assert.DoesNotContain((10, 12), cells);
        Assert.Contains((12, 11), cells);
        Assert.Equal(cells.Count, open.buildModel.roleModel.standList.Count);
    }

    const long Square = 210030;

    static (int, int) Cell(Vector3 position)
    {
        // Converts with a footprint of one by one, so a walk point gives the single cell it lies
        // on.
        var cell = AddressConversion.PositionToAddress(position, 1, 1);
        return (cell.row, cell.col);
    }
}
