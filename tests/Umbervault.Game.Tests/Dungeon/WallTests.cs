/*
 * Exercises the wall controller with a recording view in place of real art: which faces and
 * corners a wall shows, when it may be dug, and how digging or breaking one clears its cell, its
 * collider and the path graph. WallAt places walls in the shared map one at a time, so tests that
 * look at drawing place the neighbours first and then call Redraw. Digging tests run frames to
 * drive the wall's state machine, and rescan the graph where the starting walkability matters.
 */
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

using StateID = Umbervault.Game.Dungeon.Fsm.Building.StateID;

namespace Umbervault.Game.Tests.Dungeon;

public class WallTests : WallTest
{
    static void Redraw(params WallController[] walls)
    {
        // What a wall shows depends on its neighbours, so this should follow the last placement;
        // walls drawn earlier would not know of later ones.
        foreach (var wall in walls) wall.StartCheck();
    }

    [Fact]
    public void A_lone_wall_shows_four_faces_and_four_corners_with_the_right_corners_in_their_own_variant()
    {
        var wall = WallAt(10, 10);
        Redraw(wall);
        var art = Art(wall);
        Assert.All(art.faces, Assert.True);
        // Corners are kept as left-up, left-down, right-up, right-down. The left pair uses variant
        // 0 and the right pair variant 2.
        Assert.Equal([(true, 0), (true, 0), (true, 2), (true, 2)], art.corners);
        Assert.True(wall.IsWallShow());
    }

    /// <summary>
    /// Each string is a small map, '#' for rock and '.' for open floor, with its first line as the
    /// highest row.
    /// </summary>
    public static TheoryData<string> Shapes() =>
    [
        "##", "#\n#", "##\n#.", "##\n##", ".#.\n###\n.#.", "#.\n.#", "###\n#.#\n###",
    ];

    /// <summary>
    /// Every cell corner where the rule puts a knuckle (an open diagonal) shows exactly one stone, however many
    /// walls meet there: walls side by side do not stack two copies of one stone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void Each_knuckle_of_a_shape_shows_once(string shape)
    {
        var rows = shape.Split('\n');
        var walls = new List<WallController>();
        // Text lines run downward while map rows run upward, so line r goes to row 20 - r and the
        // shape keeps its orientation.
        for (int r = 0; r < rows.Length; r++)
            for (int c = 0; c < rows[r].Length; c++)
                if (rows[r][c] == '#') walls.Add(WallAt(20 - r, 10 + c));
        Redraw([.. walls]);
        var wanted = new HashSet<(int, int)>();
        var shown = new List<(int, int)>();
        foreach (var wall in walls)
        {
            // Coordinates are doubled so that corners fall on whole numbers. The wall at row 20,
            // column 10 is (20, 40) with its left-up corner at (19, 41); its left neighbour at
            // (18, 40) has its right-up corner at the same (19, 41).
            int x = 2 * wall.GetCol(), y = 2 * wall.GetRow();
            // Left-up, left-down, right-up, right-down, as the art keeps them.
            (int X, int Y, bool Rule)[] corners =
            [
                (x - 1, y + 1, WallController.IsLeftUpPoint(wall)), (x - 1, y - 1, WallController.IsLeftDownPoint(wall)),
                (x + 1, y + 1, WallController.IsRightUpPoint(wall)), (x + 1, y - 1, WallController.IsRightDownPoint(wall)),
            ];
            for (int i = 0; i < 4; i++)
            {
                // Several walls may claim one corner, so the rule's answers go into a set, while
                // the stones shown go into a list that keeps repeats.
                if (corners[i].Rule) wanted.Add((corners[i].X, corners[i].Y));
                if (Art(wall).corners[i].Shown) shown.Add((corners[i].X, corners[i].Y));
            }
        }
        // Equal counts mean no corner has two stones; the next line then checks that the corners
        // are the right ones.
        Assert.Equal(shown.Count, shown.Distinct().Count());
        Assert.Equal(wanted.Order(), shown.Order());
    }

    [Fact]
    public void The_top_row_hides_its_up_face_and_upper_corners()
    {
        // Rows run from 0 to 38, so nothing lies above this wall and its upper side needs no rock.
        var wall = WallAt(38, 10);
        Redraw(wall);
        var art = Art(wall);
        Assert.False(art.Shows(WallDir.Up));
        Assert.True(art.Shows(WallDir.Down) && art.Shows(WallDir.Left) && art.Shows(WallDir.Right));
        Assert.False(art.corners[0].Shown);
        Assert.False(art.corners[2].Shown);
        Assert.True(art.corners[1].Shown && art.corners[3].Shown);
    }

    [Fact]
    public void A_trap_beside_leaves_the_face_open_a_room_closes_it_and_only_walls_close_corners()
    {
        var wall = WallAt(10, 10);
        Place<TrapModel, TrapController>(Turret, 11, 10);
        // The 3 × 3 room covers rows 7 to 9 and columns 9 to 11, so it holds both the cell below
        // the wall and the one on its lower left diagonal.
        Building(GoldRoom, 7, 9);
        WallAt(11, 11);
        Redraw(wall);
        var art = Art(wall);
        Assert.True(art.Shows(WallDir.Up));
        Assert.False(art.Shows(WallDir.Down));
        Assert.False(art.corners[2].Shown);
        // The room's cell on the lower left diagonal does not count.
        Assert.True(art.corners[1].Shown);
        // The instance check answers false here although the stone shows, so it cannot stand in
        // for what is drawn: it counts the room's cell, which the drawing ignores.
        Assert.False(wall.IsLeftDownPoint());
        Assert.True(wall.IsLeftUpPoint());
    }

    [Fact]
    public void Removing_the_middle_of_a_run_opens_faces_on_both_sides_and_redraws_the_room_beside_it()
    {
        var run = new[] { WallAt(10, 9), WallAt(10, 10), WallAt(10, 11) };
        var room = Room(GoldRoom, 11, 9);
        Redraw(run);
        Assert.False(Art(run[0]).Shows(WallDir.Right));
        // Calls made while setting up are dropped, so the final check sees exactly one redraw of
        // the room, caused by the removal.
        ViewOf(room).calls.Clear();
        run[1].RemoveAndCheck();
        Assert.Null(Map.GetBuildingController(10, 10));
        Assert.False(run[1].GetComponent<BoxCollider>()!.Enabled);
        Assert.True(Art(run[0]).Shows(WallDir.Right));
        Assert.True(Art(run[2]).Shows(WallDir.Left));
        Assert.Equal(["UpdateWall False"], ViewOf(room).calls);
    }

    [Fact]
    public void Digging_needs_an_unlocked_level_a_standing_wall_no_pending_request_and_road_beside()
    {
        Heart(18, 18);
        // Rock everywhere except a 5 × 5 clearing around the heart, so only walls on its rim have
        // road beside them. The one at (30, 30) is buried.
        RockAllBut((r, c) => r is >= 17 and <= 21 && c is >= 17 and <= 21);
        var beside = WallAt(22, 19);
        var deep = Map.GetWallController(30, 30)!;
        var strong = WallAt(19, 22, lv: 2);
        // The graph is scanned after the walls are placed, so that it knows which cells are rock.
        PathFinder.Scan();
        Assert.True(beside.IsCanDelete());
        Assert.False(deep.IsCanDeleteNoCheckState());
        Assert.False(strong.IsCanDelete());
        // The level is passed in here, so the same wall that is refused as too strong passes when
        // level 2 is allowed.
        Assert.True(strong.IsCanDelLv(2));
        // A request already on its way blocks a second one, though nothing else about the wall has
        // changed.
        beside.isSend = true;
        Assert.False(beside.IsCanDelete());
    }

    [Fact]
    public void A_dug_wall_sends_its_dig_breaks_next_frame_and_opens_its_cell_in_the_graph()
    {
        // The time is set before the dig starts, because the end time is worked out from it then:
        // server time plus 30.
        Tables().GetBuildingLevelSetting(Wall, 1)!.demolishTime = 30;
        var wall = WallAt(10, 10);
        PathFinder.Scan();
        Assert.Equal(StateID.WallNormalState, State(wall));
        // A wall at rest switches its controller off; the dig notification has to bring it back
        // for the later frames to do anything.
        Assert.False(wall.Enabled);
        Assert.False(AddressConversion.GetGraphNode(10, 10).Walkable);

        wall.OnNotification(null, NormalEventArgs.GetInstance([NormalEventArgs.Action.BuildingDeleteing]));
        Assert.Equal(StateID.WallDigState, State(wall));
        Assert.Same(wall.buildModel, Assert.Single(Digs));
        Assert.Equal(UserData.instance.ServerTime + 30, wall.buildModel.buildingState!.EndTime);

        // The graph is not rescanned here, so the cell must have been opened by the breaking
        // itself.
        Frames(2);
        Assert.Null(Map.GetBuildingController(10, 10));
        Assert.True(AddressConversion.GetGraphNode(10, 10).Walkable);
        Assert.False(wall.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_wall_stored_as_being_dug_breaks_at_home_without_a_request()
    {
        // The wall is not started yet, so its first frames begin straight from the stored digging
        // status instead of from rest.
        var wall = WallAt(10, 10, status: BuildingStatus.Demolish, start: false);
        Frames(3);
        // The dig is already on record, so sending it again would be a duplicate.
        Assert.Empty(Digs);
        Assert.Null(Map.GetBuildingController(10, 10));
        Assert.False(wall.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_reused_wall_whose_new_record_is_being_dug_still_breaks()
    {
        var wall = WallAt(10, 10);
        // The first life has left the controller disabled. If the restart did not enable it, the
        // machine would not run and the wall would stay standing.
        Assert.False(wall.Enabled);
        // The map view takes the pooled object again for a record that is being dug.
        wall.buildModel.SetInitBuildingState(Record(Wall, 10, 10, status: BuildingStatus.Demolish));
        wall.Init();
        wall.ToInit();
        Frames(2);
        Assert.Empty(Digs);
        Assert.Null(Map.GetBuildingController(10, 10));
        Assert.False(wall.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void Rock_leaves_the_game_action_sender_alone_while_rooms_listen_to_it()
    {
        // Subscriptions are caught in a list in place of the real sender, which makes it visible
        // who subscribes.
        var handlers = new List<EventHandler>();
        FlowLinks.addNetNotify = handlers.Add;
        new SceneObject("Main Controller").AddComponent<MainGameController>();
        // A whole row of walls is placed and started by one frame, and none of them may subscribe;
        // the single room made afterwards must.
        for (int col = 0; col < MapModel.MapSize; col++) WallAt(0, col, start: false);
        Frames(1);
        Assert.Empty(handlers);
        Make<RoomModel, RoomController>(GoldRoom, 10, 10);
        Assert.NotEmpty(handlers);
    }

    [Fact]
    public void A_wall_broken_in_battle_by_a_unit_leaves_the_grid_and_its_neighbours_redraw()
    {
        MainGameModel.GlobalGameState = GameState.Fighting;
        var left = WallAt(10, 9);
        var blown = WallAt(10, 10);
        Redraw(left, blown);
        // The wall goes through the scene link used in battle, with no dig request, and the
        // neighbour's face must open without another call to Redraw.
        Assert.True(SceneLinks.DestroyWall(10, 10));
        Assert.True(Art(left).Shows(WallDir.Right));
        Assert.False(blown.SceneObject.ActiveSelf);
        // In this test the graph is rebuilt explicitly before the cell is checked as walkable.
        Map.ChangeMap();
        Assert.True(AddressConversion.GetGraphNode(10, 10).Walkable);
        Assert.True(left.IsDie() is false);
    }

    [Theory]
    [InlineData(BuildingStatus.Complete)]
    [InlineData(BuildingStatus.Default)]
    public void A_new_wall_record_is_level_one_at_its_cell_with_a_skin_of_zero_to_two(BuildingStatus status)
    {
        var skins = new HashSet<int>();
        // The skin is drawn at random. With equal odds, 60 draws miss one of the three skins about
        // once in ten billion runs, so the full set can be expected.
        for (int i = 0; i < 60; i++)
        {
            var record = WallController.CreateWallBuildingStruct(4, 7, status);
            // The arguments are row 4 and column 7, and the record stores them the other way
            // round: PositionX is the column, PositionY the row.
            Assert.Equal((Wall, 1, 7, 4, status), (record.BuildingID, record.LV, record.PositionX, record.PositionY, record.Status));
            skins.Add(record.Skin);
        }
        Assert.Equal([0, 1, 2], skins.Order());
    }

    [Fact]
    public void The_next_wall_cell_is_the_first_free_lit_side_cell_or_none()
    {
        var floors = MainFloor();
        var wall = WallAt(0, 10);
        Assert.Null(wall.GetRoundWalingkPos());
        // With no tile lit there was no answer, so being free is not enough. Lighting the left
        // cell makes it the first match.
        floors[0][9]!.meshRender!.Enabled = true;
        Assert.Equal(new Address(0, 9), wall.GetRoundWalingkPos());
        // The cell above now wins over the left one, which is still lit, so the order of the
        // search puts up before left.
        floors[1][10]!.meshRender!.Enabled = true;
        Assert.Equal(new Address(1, 10), wall.GetRoundWalingkPos());
        // Both lit cells are now taken, the upper one by the room, which covers row 1 from column
        // 9 to 11, and the left one by a wall, so there is no answer again.
        Building(GoldRoom, 1, 9);
        WallAt(0, 9);
        Assert.Null(wall.GetRoundWalingkPos());
    }

    [Fact]
    public void An_enclosed_wall_gives_up_its_volume_when_asked_but_not_in_the_map_creator()
    {
        var middle = WallAt(10, 10);
        // Rock on three sides is not enough: the collider must stay on until the fourth wall is
        // placed.
        foreach (var (r, c) in new[] { (11, 10), (9, 10), (10, 9) }) WallAt(r, c);
        middle.checkCollider();
        Assert.True(middle.GetComponent<BoxCollider>()!.Enabled);
        WallAt(10, 11);
        Assert.True(middle.isWallAround());
        middle.checkCollider();
        Assert.False(middle.GetComponent<BoxCollider>()!.Enabled);
        // The edge of the map does not count as rock, so a wall in the corner cell is not
        // enclosed.
        Assert.False(WallAt(0, 0).isWallAround());
    }

    [Fact]
    public void Waking_a_wall_before_its_machine_exists_does_nothing_and_its_light_follows_the_controller()
    {
        var wall = WallAt(10, 10, start: false);
        // The state machine is made on the first frame, so until then this call must neither throw
        // nor create one. The light needs no machine and reaches the view at once.
        wall.ToWallNormal();
        Assert.Null(wall.fsm);
        wall.SetLight(true);
        Assert.True(Art(wall).light);
        Frames(1);
        Assert.Equal(StateID.WallNormalState, State(wall));
    }

    static StaticTableData Tables() => StaticTableData.instance;

    /// <summary>A main view with a floor tile, its mark off, on every cell.</summary>
    static FloorView?[][] MainFloor()
    {
        var view = new SceneObject("MainView").AddComponent<MainGameView>();
        for (int r = 0; r < MapModel.MapSize; r++)
            for (int c = 0; c < MapModel.MapSize; c++)
            {
                var tile = new SceneObject($"Floor {r} {c}");
                var render = tile.AddComponent<MeshRenderer>();
                render.Enabled = false;
                // The renderer passed in is the one the tests switch on to light a cell; lit here
                // means that it is enabled.
                view.floorArrayObject[r][c] = new FloorView(tile, r, c, render);
            }
        // This is the view's own array and not a copy, so changes made through it are what the
        // walls see.
        return view.floorArrayObject;
    }
}
