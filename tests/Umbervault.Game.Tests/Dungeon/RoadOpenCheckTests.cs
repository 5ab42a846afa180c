/*
 * Checks how CheckMapWalkManager opens rock before a battle so that the throne can be reached. The
 * constructor surrounds a central throne with eight locked mines and adds a hall that counts map
 * changes; each test then lays rock, scans the graph, sets which mines are open and runs the
 * check. Results are read from three places: the callback count, the walls whose objects are
 * hidden, and the hall's counter. The graph must be scanned after each change of rock, because the
 * check relies on it to tell whether a mine is already reachable.
 */
using Umbervault.Engine.Navigation;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Dungeon;

public class RoadOpenCheckTests : DungeonTest
{
    readonly Dictionary<(int, int), ResourceController> mines = [];
    readonly Counting counter;
    int called;

    public RoadOpenCheckTests()
    {
        foreach (int row in new[] { 2, 18, 34 })
            foreach (int col in new[] { 2, 18, 34 })
                if ((row, col) != (18, 18)) mines[(row, col)] = Mine(row, col, BuildingStatus.Disable);
        Heart(18, 18);
        counter = Place<BuildingModel, Counting>(Hall, 10, 10);
        Map.InitPutAreBuild();
    }

    void Check() => CheckMapWalkManager.Instance.CheckIsRoadOpen(() => called++);

    /// <summary>
    /// Visits rows and columns 0 to 38; OfType drops the cells where no wall stands.
    /// </summary>
    IEnumerable<WallController> Walls() =>
        Enumerable.Range(0, 39).SelectMany(r => Enumerable.Range(0, 39).Select(c => Map.GetWallController(r, c))).OfType<WallController>();

    int Hidden() => Walls().Count(w => !w.SceneObject.ActiveSelf);

    [Fact]
    public void A_mine_that_already_reaches_the_throne_leaves_the_rock_and_the_graph_alone()
    {
        RockAllBut((row, col) => row is >= 17 and <= 21 && col is >= 17 and <= 24);
        PathFinder.Scan();
        mines[(18, 34)].buildModel.buildingState!.Status = BuildingStatus.Default;
        // Nine cells, columns 25 to 33, join the hall that ends at column 24 to the mine at column
        // 34.
        for (int col = 25; col < 34; col++) Dig(19, col);
        PathFinder.Scan();
        int dug = Hidden();
        Check();
        Assert.Equal((1, dug, 0), (called, Hidden(), counter.changes));
        // A missing callback is allowed, and the count stays at 1.
        CheckMapWalkManager.Instance.CheckIsRoadOpen(null);
        Assert.Equal(1, called);
    }

    [Fact]
    public void With_every_mine_locked_only_buildings_off_the_road_are_opened_and_the_graph_is_rebuilt_once()
    {
        RockAllBut((row, col) => row is >= 17 and <= 21 && col is >= 17 and <= 21);
        PathFinder.Scan();
        Check();
        Assert.Equal((1, 1), (called, counter.changes));
        // The hall's centre (−8.5, −8) and the throne's (0, 0) span whole x and z from −8 to 0: rows and columns
        // 11 to 19, of which the throne, the hall and the open hall round the throne take 11 cells.
        Assert.Equal(9 * 9 - 11, Hidden());
        Assert.True(Map.GetWallController(10, 12)!.SceneObject.ActiveSelf);
        // Two nodes share an area when a way joins them, so the throne and the hall are now
        // connected.
        Assert.Equal(Node(19, 19).Area, Node(10, 10).Area);
    }

    [Fact]
    public void A_finished_check_keeps_no_hold_on_the_map_it_opened()
    {
        RockAllBut((row, col) => row is >= 17 and <= 21 && col is >= 17 and <= 21);
        PathFinder.Scan();
        mines[(2, 34)].buildModel.buildingState!.Status = BuildingStatus.Default;
        Check();
        var check = CheckMapWalkManager.Instance;
        Assert.Equal((1, null, null), (called, check.mapModel, check.dungeon));
        Assert.Empty(check.resourceList);

        // The next battle's check finds its map again: the rock put back is opened as before.
        var opened = Walls().Where(w => !w.SceneObject.ActiveSelf).ToList();
        Assert.NotEmpty(opened);
        // Puts the rock back by showing the same walls again, so the second check starts from the
        // same map and must open the same number.
        foreach (var wall in opened) wall.SceneObject.SetActive(true);
        PathFinder.Scan();
        Check();
        Assert.Equal((2, opened.Count), (called, Hidden()));
        Assert.Null(check.mapModel);
    }

    [Fact]
    public void The_way_to_the_nearest_open_mine_is_dug_where_the_player_may_dig()
    {
        RockAllBut((row, col) => row is >= 17 and <= 21 && col is >= 17 and <= 21);
        PathFinder.Scan();
        var mine = mines[(2, 34)];
        mine.buildModel.buildingState!.Status = BuildingStatus.Default;
        // The throne at x −1, z 2 and the mine at x 10.5, z −6: whole x from −1 to 10, z from −6 to 2.
        Map.dungeonHeard!.Transform.Position = new Vector3(-1, 0, 2);
        // The check measures from the objects' positions, not from the cells they were placed on,
        // so moving them sets exact bounds for the dug area.
        mine.Transform.Position = new Vector3(10.5f, 0, -6);
        var hard = Place<WallModel, WallController>(Wall, 15, 25, lv: 3);
        Check();
        // A row is z + 19 and a column x + 19, so the dug area covers rows 13 to 21 and columns 18
        // to 29. Two of these cells lie on its edges. Below, (12, 25) and (13, 30) are one step
        // outside and stay, and so does the level 3 wall at (15, 25), which is inside but not the
        // player's to dig.
        foreach (var (row, col) in new[] { (13, 25), (21, 29), (15, 24) })
            Assert.False(Map.GetWallController(row, col)!.SceneObject.ActiveSelf, $"{row} {col}");
        Assert.True(Map.GetWallController(12, 25)!.SceneObject.ActiveSelf);
        Assert.True(Map.GetWallController(13, 30)!.SceneObject.ActiveSelf);
        Assert.True(hard.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Of_two_mines_as_near_the_throne_the_earlier_by_put_direction_is_opened()
    {
        RockAllBut((row, col) => row is >= 17 and <= 21 && col is >= 17 and <= 21);
        PathFinder.Scan();
        // Both mines are 16 rows from the throne at row 18, one on each side, so distance cannot
        // decide; the one at row 2 wins.
        mines[(2, 18)].buildModel.buildingState!.Status = BuildingStatus.Default;
        mines[(34, 18)].buildModel.buildingState!.Status = BuildingStatus.Default;
        Map.SetBuildArray(counter, true);
        Check();
        Assert.False(Map.GetWallController(10, 19)!.SceneObject.ActiveSelf);
        Assert.True(Map.GetWallController(28, 19)!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Hides the wall but leaves it registered in the map; a scan must follow before the graph sees
    /// the gap.
    /// </summary>
    void Dig(int row, int col) => Map.GetWallController(row, col)?.SceneObject.SetActive(false);

    static GraphNode Node(int row, int col) => PathFinder.Graph.GetNode(row, col)!;

    sealed class Counting : BuildingController
    {
        public int changes;

        /// <summary>
        /// Does not call the base method, so the hall counts the change without reacting to it.
        /// </summary>
        public override void OnNotification(object? sender, EventArgs e)
        {
            if (NormalEventArgs.GetAction(e) == NormalEventArgs.Action.ChangeMap) changes++;
        }
    }
}
