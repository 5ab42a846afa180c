/*
 * Checks the map's bookkeeping: which cells a building fills, what the lists and totals contain,
 * where rock may stand, and how lamps and standing places are chosen. Tests place buildings
 * through the helpers of DungeonTest and then query Map, with expected values worked out from the
 * footprints and levels used. Those that need walkability or areas lay out all rock first and then
 * run PathFinder.Scan. The small classes at the end replace a controller, a wall and a unit where
 * a test has to listen, force an answer or occupy a place.
 */
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Tests.Dungeon;

public class MapModelTests : DungeonTest
{
    [Fact]
    public void A_footprint_fills_its_cells_and_its_neighbourhood_lists_it_once_per_cell()
    {
        // The hall is 2 wide and 3 high, so it fills rows 10 to 12 and columns 10 and 11. The
        // lookups below try its last cell and the cells just past it.
        var hall = Building(Hall, 10, 10);
        Assert.Same(hall, Map.GetBuildingController(12, 11));
        Assert.Null(Map.GetBuildingController(13, 10));
        Assert.Null(Map.GetBuildingController(10, 12));
        Assert.Null(Map.GetBuildingController(-1, 10));
        Assert.Equal(6, Map.GetNearList(10, 10, 2, 3).Count);
        // The neighbourhood reaches one cell out, over rows 9 to 13 and columns 9 to 12. The first
        // two rocks lie on its corners; the third, at column 13, is outside.
        var walls = new[] { Rock(9, 9), Rock(13, 12), Rock(11, 13) };
        Assert.Equal([hall, hall, hall, hall, hall, hall, walls[0], walls[1]], Map.GetNearList(10, 10, 2, 3).OrderBy(b => b is WallController));
        // Every call hands back the same list, refilled, so a caller must finish with one result
        // or copy it before asking again.
        Assert.Same(Map.nearList, Map.GetNearList(0, 0, 1, 1));

        Assert.Empty(Map.GetWallList(10, 10, 2, 3));
        // The wall list covers the footprint itself, without the ring: rows 11 to 13 and columns
        // 12 and 13 hold two of the rocks, in row order.
        Assert.Equal([walls[2], walls[1]], Map.GetWallList(11, 12, 2, 3));
    }

    [Fact]
    public void The_building_list_holds_each_building_once_and_no_rock()
    {
        var room = Building(GoldRoom, 5, 5);
        // The helper has already entered the room, so this second entry must not list it twice.
        Map.SetBuildArray(room, false);
        Rock(0, 0);
        Assert.Equal([room], Map.buildingArray);
        var heart = Heart(20, 20);
        Assert.Same(heart, Map.dungeonHeard);
        // Passing true frees the cells, as the lookup at (21, 21) shows, but the map still
        // remembers its throne.
        Map.SetBuildArray(heart, true);
        Assert.Equal([room], Map.buildingArray);
        Assert.Null(Map.GetBuildingController(21, 21));
        Assert.Same(heart, Map.dungeonHeard);
        Map.RemoveBuilding(0, 0);
        Assert.Null(Map.GetWallController(0, 0));
    }

    [Theory]
    [InlineData(7)]
    [InlineData(9)]
    public void Without_exactly_eight_mines_there_are_no_put_slots(int mines)
    {
        // Mines are 3 cells high, so steps of 4 rows keep them apart; the ninth starts at row 34.
        for (int i = 0; i < mines; i++) Mine(2 + 4 * i, 2);
        Map.InitPutAreBuild();
        Assert.Empty(Map.GetMapResourceList());
        Assert.Null(Map.GetPutAreaBuild(0));
        Assert.Null(Map.GetResourceController(0));
    }

    [Fact]
    public void Eight_mines_sort_into_the_keypad_around_the_throne_and_the_search_skips_the_centre()
    {
        // Mines of 3 by 3 at rows and columns 2, 18 and 34, placed out of order; the throne in the middle.
        var cells = new[] { (34, 34), (2, 2), (18, 2), (2, 34), (34, 2), (2, 18), (18, 34), (34, 18) };
        // All mines start disabled, so the search finds no slot until the test enables one.
        var mines = cells.ToDictionary(c => c, c => Mine(c.Item1, c.Item2, BuildingStatus.Disable));
        Heart(18, 18);
        Map.InitPutAreBuild();
        var list = Map.GetMapResourceList();
        Assert.Equal(9, list.Count);
        Assert.Null(list[4]);
        // Slots run by row, then column: (2, 2) is 0, (2, 34) is 2 and (18, 2) is 3. Slot 4 is the
        // throne's place and stays null, so (18, 34) is 5 and (34, 34) is 8.
        Assert.Equal([mines[(2, 2)], mines[(2, 18)], mines[(2, 34)], mines[(18, 2)]], list.Take(4));
        Assert.Equal([mines[(18, 34)], mines[(34, 2)], mines[(34, 18)], mines[(34, 34)]], list.Skip(5));

        PathFinder.Scan();
        Assert.Null(Map.GetPutAreaBuild(0));
        var last = mines[(34, 34)];
        last.buildModel.buildingState!.Status = BuildingStatus.Default;
        // The search starts at the given slot and moves on to the first usable mine: from 0, and
        // from the empty centre 4, it arrives at slot 8.
        Assert.Same(last, Map.GetPutAreaBuild(0));
        Assert.Same(last, Map.GetPutAreaBuild(4));
        mines[(2, 2)].buildModel.buildingState!.Status = BuildingStatus.Default;
        Assert.Same(mines[(2, 2)], Map.GetPutAreaBuild(0));
        Assert.Same(last, Map.GetPutAreaBuild(8));
    }

    [Fact]
    public void The_road_is_the_floor_of_the_throne_s_area_once_that_area_is_known()
    {
        // Leaves two separate open areas: a 9 by 9 room, and the single cell (30, 30), which is
        // walkable but can't be reached from the throne.
        RockAllBut((row, col) => row is >= 15 and <= 23 && col is >= 15 and <= 23 || (row, col) is (30, 30));
        Heart(18, 18);
        PathFinder.Scan();
        // Area 0 means that the area is not known yet, so even open floor is no road.
        Assert.False(Map.IsRoad(15, 15, 0));
        int area = Map.GetDungeonArea();
        Assert.True(area > 0);
        Assert.True(Map.IsRoad(15, 15, area));
        // (19, 19) is the middle of the throne's own footprint, and still counts as road.
        Assert.True(Map.IsRoad(19, 19, area));
        Assert.False(Map.IsRoad(14, 15, area));
        Assert.False(Map.IsRoad(30, 30, area));
        Assert.False(Map.IsRoad(39, 15, area));
        Assert.True(Map.IsWalkable(AddressConversion.AddressToPosition(30, 30, 1, 1)));
    }

    [Fact]
    public void Rock_may_go_where_it_cuts_no_path()
    {
        // A corridor running along row 10 from column 5 to 15, with a side room at its end.
        RockAllBut((row, col) => row == 10 && col is >= 5 and <= 15 || row is >= 11 and <= 13 && col is >= 13 and <= 15);
        PathFinder.Scan();
        Assert.True(Map.IsCanBuildingWall(10, 5, null));  // the dead end has one open side
        Assert.False(Map.IsCanBuildingWall(10, 8, null)); // the corridor would be cut
        // The shared probe measures, whatever box the placing flow holds.
        var boulder = new SceneObject("Boulder").AddComponent<Engine.Physics.BoxCollider>();
        // A box far larger than a cell must not change the answer: the call with it and the call
        // with null agree on (12, 14), the middle of the side room.
        boulder.Size = new Vector3(9, 9, 9);
        Assert.True(Map.IsCanBuildingWall(12, 14, boulder));
        Assert.True(Map.IsCanBuildingWall(12, 14, null)); // the room goes round
        Assert.False(Map.IsCanBuildingWall(9, 8, null));  // rock is there already
        Assert.False(Map.IsCanBuildingWall(10, 39, null));
        // Trying a cell as blocked must leave no trace: the refused corridor cell is walkable
        // again and the probe is switched off.
        Assert.True(PathFinder.Graph.GetNode(10, 8)!.Walkable);
        Assert.False(MapModel.wallCollider!.SceneObject.ActiveSelf);

        var checks = Map.GetCheckNodeList();
        // 11 corridor cells and 9 room cells, listed by row and then column, so the dead end (10,
        // 5) comes first. The cuts are columns 6 to 13; at 14 and 15 the way round through the
        // room stays open.
        Assert.Equal(11 + 9, checks.Count);
        Assert.Equal((5, 10), (checks[0].col, checks[0].row));
        // Only the corridor between its dead end and the room is a cut.
        Assert.Equal(Enumerable.Range(6, 8).Select(col => (10, col)),
            checks.Where(c => !c.Check(MapModel.wallCollider!)).Select(c => (c.row, c.col)));
    }

    [Fact]
    public void A_map_change_forgets_destroyed_buildings_before_it_tells_the_others()
    {
        var gone = Building(GoldRoom, 5, 5);
        var told = Place<BuildingModel, Listening>(Hall, 20, 20);
        // Destroyed behind the map's back, so the building list still holds the room until
        // ChangeMap clears it out.
        SceneObject.DestroyImmediate(gone.SceneObject);
        Map.ChangeMap();
        Assert.Equal([told], Map.buildingArray);
        Assert.Equal([NormalEventArgs.Action.ChangeMap], told.heard);
        Assert.Same(Map, told.sender);
    }

    [Fact]
    public void Records_come_row_by_row_once_each_and_the_invasion_map_leaves_out_unbuilt_ones()
    {
        // Level 0 marks a building not yet built: it is kept in the current map's records and left
        // out of the invasion map.
        var fresh = Building(GoldRoom, 10, 10, lv: 0);
        var hall = Building(Hall, 2, 20);
        var rock = Rock(3, 0);
        var records = Map.CreateCurrentMapData();
        // The order follows the map's rows, 2, 3 and 10, not the order of placing. The hall and
        // the room cover several cells but give one record each.
        Assert.Equal([hall.buildModel.buildingState!, rock.buildModel.buildingState!, fresh.buildModel.buildingState!], records);
        Assert.Equal([hall.buildModel.buildingState!, rock.buildModel.buildingState!], Map.CreateBraveMap());
        Assert.Equal((20, 2), (records[0].PositionX, records[0].PositionY));
    }

    [Fact]
    public void Totals_counts_and_patrols_read_the_building_list()
    {
        var room = Building(GoldRoom, 5, 5);
        var trap = Place<TrapModel, TrapController>(Turret, 20, 20);
        var mine = Mine(30, 30, BuildingStatus.Upgrade);
        Assert.Equal(800 + 400 + 1500, Map.GetTotalHp(Map.buildingArray, isActive: true));
        ((TrapModel)trap.buildModel).canAttacked = false;
        // The mine is now hidden and the trap can't be attacked. With isActive true, 800 is left
        // for the room; with false the hidden mine counts again, 800 + 1500, while the trap stays
        // out in both.
        mine.SceneObject.SetActive(false);
        Assert.Equal(800, Map.GetTotalHp(Map.buildingArray, isActive: true));
        Assert.Equal(2300, Map.GetTotalHp(Map.buildingArray, isActive: false));
        Assert.Equal([room], Map.GetCanPatrolBuilding());
        Assert.Equal((1, 0, false), (Map.GetBuildingCount(GoldRoom), Map.GetBuildingCount(Throne), Map.HaveGuildRoom()));
        Assert.Same(trap, Map.GetBuildingController(Turret));
    }

    [Fact]
    public void Lamps_go_on_showing_rock_after_six_uncovered_cells_and_a_second_pass_adds_none_where_covered()
    {
        // These walls always say they show a face, so lamp places depend on spacing alone. Over
        // columns 0 to 19 a lamp comes at every eighth: 0, 8 and 16.
        for (int col = 0; col < 20; col++) Place<WallModel, ShowingWall>(Wall, 10, col);
        Place<WallModel, WallController>(Wall, 10, 20); // shows no face, as long as nothing says otherwise
        var fire = Map.wallFireModel.fireArray;
        Map.InitWallFire();
        Assert.Equal([0, 8, 16], Lamps());

        // Copied into a set before the second pass, because that pass writes to the same array.
        var covered = Enumerable.Range(0, 39).Where(col => fire[10][col] >= 1).ToHashSet();
        Map.InitWallFire();
        var added = Lamps().Except([0, 8, 16]).ToList();
        Assert.NotEmpty(added);
        Assert.DoesNotContain(added, covered.Contains);
        Assert.DoesNotContain(20, Lamps());

        // Reads the live array on each call, so the same function gives the lamps before and after
        // the second pass.
        List<int> Lamps() => [.. Enumerable.Range(0, 39).Where(col => fire[10][col] == 2 && Map.GetWallController(10, col) is ShowingWall)];
    }

    [Fact]
    public void A_lamp_block_falls_off_toward_higher_rows_and_columns_and_stops_short_of_the_last_ones()
    {
        var fire = new WallFireModel();
        // The checked values fit 2 minus the row offset minus the column offset: (9, 9) gives 2 +
        // 1 + 1 = 4, (8, 8) gives 6 and (11, 11) gives 0. The two offsets cancel out at (9, 11).
        fire.SetLightRange(10, 10);
        Assert.Equal((2, 6, 0, 2, 2, 4), (fire.fireArray[10][10], fire.fireArray[8][8], fire.fireArray[11][11],
            fire.fireArray[9][11], fire.fireArray[11][9], fire.fireArray[9][9]));
        // Near the edge the lamp's own cell is still set to 2, but its neighbour (38, 37) in the
        // same row stays 0, while (36, 36) gets its full 6.
        fire.SetLightRange(38, 38);
        Assert.Equal((2, 0, 6), (fire.fireArray[38][38], fire.fireArray[38][37], fire.fireArray[36][36]));
    }

    [Fact]
    public void A_stand_point_search_of_no_steps_finds_nothing_and_otherwise_the_nearest_free_centre()
    {
        var room = Building(GoldRoom, 10, 10);
        var walk = room.buildModel.roleModel;
        walk.ScanCanWalkPoint();
        // The 3 by 3 room has nine cells, and the middle one is no standing place: (11, 11) finds
        // nothing at the end of the test.
        Assert.Equal(8, walk.standList.Count);
        var corner = walk.GetStandData(10, 10)!;
        Assert.Null(corner.Search(0));
        Assert.Same(corner.roadList[0], corner.Search(1));
        Assert.Equal(3, corner.roadList.Count);

        // With the first place taken, a search of one step finds nothing, and a second step
        // reaches the next entry, at (11, 10).
        corner.roadList[0].actor = new SceneObject("Unit").AddComponent<AddressConversionTestsActor>();
        Assert.Null(corner.Search(1));
        var next = corner.Search(2)!;
        Assert.Equal(AddressConversion.AddressToPosition(11, 10, 1, 1), next.pos);
        Assert.Same(next, walk.GetRoadPosition(AddressConversion.AddressToPosition(10, 10, 1, 1)));
        Assert.Null(walk.GetRoadPosition(AddressConversion.AddressToPosition(11, 11, 1, 1)));
    }

    /// <summary>
    /// Keeps each action and the last sender, without calling the base, so that the test sees
    /// exactly what ChangeMap sent.
    /// </summary>
    sealed class Listening : BuildingController
    {
        public readonly List<NormalEventArgs.Action> heard = [];
        public object? sender;

        public override void OnNotification(object? sender, EventArgs e)
        {
            this.sender = sender;
            heard.Add(NormalEventArgs.GetAction(e));
        }
    }

    /// <summary>
    /// Naming IWallShape again makes calls through the interface land on these members. Calls
    /// through a WallController variable would still run the base methods, since "new" hides and
    /// does not override.
    /// </summary>
    sealed class ShowingWall : WallController, IWallShape
    {
        public new void StartCheck() { }
        public new bool IsWallShow() => true;
    }

    /// <summary>
    /// Has no states; it only serves to occupy a standing place.
    /// </summary>
    sealed class AddressConversionTestsActor : Umbervault.Game.Units.ActorController
    {
        public override Type?[] GetStateAssemblyTypes() => [];
    }
}
