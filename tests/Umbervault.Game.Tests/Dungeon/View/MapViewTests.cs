/*
 * Tries how the map view turns building records into walls, rooms and floor cells, and how it
 * clears them, builds them again and adds single ones. Most tests hand records to Build and then
 * look the controllers up by cell, through Map or At; the rest call MapView, an ImageMapView or
 * ViewService directly. Where the game state matters it is set before Build, since it decides
 * which buildings and decorations are made and how buildings are tagged.
 */
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Dungeon.View;

using Camera = Umbervault.Engine.Rendering.Camera;

public sealed class MapViewTests : ViewTest
{
    [Theory]
    [InlineData(GameState.Editoring, true, "Building")]
    [InlineData(GameState.Fighting, false, "Defender")]
    public void A_building_still_at_level_0_is_left_out_of_a_fight_and_buildings_are_tagged_for_their_side(GameState state, bool unbuilt, string tag)
    {
        MainGameModel.GlobalGameState = state;
        // Only the fight leaves out the level 0 gold room, so its cell then gives null. The throne
        // is made in both states and carries the tag to check.
        Build([Record(GoldRoom, 10, 10, lv: 0, status: BuildingStatus.Upgrade), Record(Throne, 20, 20)]);

        Assert.Equal(unbuilt, Map.GetBuildingController(10, 10) is not null);
        Assert.Equal(tag, At<RoomController>(20, 20).SceneObject.Tag);
        Assert.Same(MapView.buildings, At<RoomController>(20, 20).Transform.Parent);
    }

    [Fact]
    public void Walls_are_made_before_buildings_so_a_room_listed_first_still_meets_its_rock()
    {
        // The rock fills cells 9 to 13 along one side of the 3 by 3 room at 10, 10, which makes
        // the five walls counted below.
        Build([Record(GoldRoom, 10, 10), .. RockBlock(9, 9, 13, 9)]);
        var face = ViewOf<RoomView>(At<RoomController>(10, 10)).gbArt!.Transform.Find("obj/Wall,1,0,L")!.SceneObject;
        Assert.True(face.ActiveSelf);
        Assert.Equal(5, MapView.GetAllWalls().Count);
        Assert.All(MapView.GetAllWalls(), w => Assert.Same(MapView.walls, w.Transform.Parent));
        // A wall must also close its cell to path finding; 11, 9 is the middle of the row.
        Assert.False(PathFinder.GetNearest(AddressConversion.AddressToPosition(11, 9, 1, 1)).Walkable);
    }

    [Theory]
    [InlineData(GameState.Editoring, true)]
    [InlineData(GameState.MapCreate, false)]
    public void Map_creation_makes_walls_and_buildings_but_no_decorations(GameState state, bool decorated)
    {
        MainGameModel.GlobalGameState = state;
        var floor = Piece("Co_6_default");
        // Gives the default floor decoration a template, so that finding its name in the scene
        // tells whether decorations were made.
        Register(DecorationModel.GetDefaultPath(Protocol.Tables.Dungeon.DecorationType.Floor), floor);

        Build([Record(Throne, 10, 10), RockAt(5, 5)]);

        Assert.NotNull(Map.GetBuildingController(10, 10));
        Assert.NotNull(Map.GetWallController(5, 5));
        Assert.Equal(decorated, SceneObject.Find("Co_6_default") is not null);
        Assert.Same(Map.decorationModel, MapView.decView.dm);
    }

    [Fact]
    public void The_floor_cells_lie_at_their_cells_middles_just_above_the_ground_with_their_marks_off()
    {
        MapView.CreateFloor();

        // Cells are one unit apart and centred on 0, so index i lies at i - 19: 0 gives -19 and 38
        // gives 19.
        Assert.Equal(new Vector3(-19, 0.01f, -19), Main.floorArrayObject[0][0]!.gb.Transform.Position);
        Assert.Equal(new Vector3(19, 0.01f, 19), Main.floorArrayObject[38][38]!.gb.Transform.Position);
        // The corners above have equal indexes and would not show a swap of row and column; 38 and
        // 2 do.
        Assert.Equal((38, 2), (Main.floorArrayObject[38][2]!.row, Main.floorArrayObject[38][2]!.col));
        Assert.False(Main.floorArrayObject[7][7]!.meshRender!.Enabled);
        Assert.Equal(MapModel.MapSize * MapModel.MapSize, MapView.floors!.ChildCount);
    }

    [Fact]
    public void Clearing_returns_walls_and_buildings_and_the_map_builds_again_from_the_same_records()
    {
        Build([Record(GoldRoom, 10, 10), RockAt(5, 5), RockAt(5, 6)]);
        var first = At<WallController>(5, 5);

        MapView.Clear();
        Frames(1);
        Assert.Equal(0, MapView.walls!.ChildCount);
        Assert.Equal(0, MapView.buildings!.ChildCount);
        // The same model is built from twice, so Reuse comes between Clear and the second Init.
        Map.Reuse();
        MapView.Init(Map);
        Frames(1);

        Assert.Equal(2, MapView.walls.ChildCount);
        // The wall controller from the first build turns up again, so Clear keeps walls for reuse
        // instead of destroying them.
        Assert.Contains(first, MapView.GetAllWalls());
        Assert.NotNull(Map.GetBuildingController(10, 10));
    }

    [Fact]
    public void A_newly_placed_wall_or_building_is_made_and_meets_the_rock_around_it()
    {
        Build([Record(Throne, 20, 20), .. RockBlock(9, 9, 13, 9)]);

        var wall = MapView.CreateBuildingWithFirst(Map, RockAt(30, 30));
        // This room touches rock that was built earlier, and must still show the face where they
        // meet.
        var room = MapView.CreateBuildingWithFirst(Map, Record(GoldRoom, 10, 10))!;
        Frames(1);

        Assert.IsType<WallController>(wall);
        Assert.Same(wall, Map.GetWallController(30, 30));
        Assert.True(ViewOf<RoomView>(room).gbArt!.Transform.Find("obj/Wall,1,0,L")!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_layout_editor_can_make_a_building_that_is_listed_but_stands_on_no_cell()
    {
        Build(Record(Throne, 20, 20));
        // With false the building joins buildingArray but claims no cell, so a lookup at its own
        // address gives null.
        var loose = MapView.CreateBuild(Record(GoldRoom, 10, 10), false)!;
        Assert.Contains(loose, Map.buildingArray);
        Assert.Null(Map.GetBuildingController(10, 10));
    }

    [Fact]
    public void A_record_without_a_template_makes_nothing_and_says_so()
    {
        Assert.Null(MapView.CreateBuild(Record(FloorTrap + 1, 10, 10), true));
        Assert.Contains(Warnings, w => w.Contains("no template", StringComparison.Ordinal));
        // A gold room's record is no wall, and CreateWall answers it with null.
        Assert.Null(MapView.CreateWall(Record(GoldRoom, 10, 10), "Wall"));
    }

    [Fact]
    public void The_image_map_builds_a_plan_far_away_with_the_main_views_templates_and_no_floor_or_lamps()
    {
        var image = new SceneObject("ImageMapView").AddComponent<ImageMapView>();
        // The plan is a model of its own, so its room is looked up there and not in Map.
        var plan = new MapModel([Record(GoldRoom, 10, 10), RockAt(5, 5)], null);

        image.InitImage(plan, MapView);

        Assert.Equal(ImageMapView.FarAway, image.Transform.Position);
        Assert.Equal(["Building", "Walls"], image.Transform.Children.Select(c => c.SceneObject.Name));
        Assert.Same(MapView.gbWall, image.gbWall);
        var room = plan.GetBuildingController(10, 10)!;
        // The room keeps its usual cell position, shifted by FarAway.
        Assert.Equal(ImageMapView.FarAway + AddressConversion.AddressToPosition(10, 10, 3, 3), room.Transform.Position);
        Assert.Null(image.floors);
    }

    [Fact]
    public void Units_stand_under_the_map_views_unit_root()
    {
        Assert.Same(MapView.actors, SceneLinks.ActorRoot);
    }

    [Fact]
    public void The_battle_countdown_shows_one_number_a_second_and_none_for_a_count_of_0()
    {
        // A count of 0 ends at the first MoveNext, while 3 yields three times, once for each
        // number. Stepping by hand avoids real waiting.
        Assert.False(ViewService.ShowTipCountDown(0, 1).MoveNext());
        var steps = new List<object?>();
        var countdown = ViewService.ShowTipCountDown(3, 1);
        while (countdown.MoveNext()) steps.Add(countdown.Current);
        Assert.Equal(3, steps.Count);
    }

    [Fact]
    public void A_scene_object_shows_in_the_interface_flat_and_nowhere_without_an_interface_camera()
    {
        var game = new SceneObject("Game").AddComponent<Camera>();
        var ui = new SceneObject("UI").AddComponent<Camera>();
        ui.Orthographic = true;
        var target = new SceneObject("Target").Transform;

        Assert.Equal(Vector3.Zero, ViewService.GetUIPos(target, target, game, null));
        Assert.Equal(0, ViewService.GetUIPos(null, target, game, ui).Z);
        // A destroyed target gives zero even when both cameras are there.
        var gone = new SceneObject("Gone");
        SceneObject.DestroyImmediate(gone);
        Assert.Equal(Vector3.Zero, ViewService.GetUIPos(null, gone.Transform, game, ui));
    }

    [Fact]
    public void Emptying_a_container_destroys_its_children_at_once()
    {
        var box = new SceneObject("Box");
        new SceneObject("A").Transform.SetParent(box.Transform, false);
        new SceneObject("B").Transform.SetParent(box.Transform, false);
        ViewService.DestoryChild(box.Transform);
        // A null container must be accepted without an exception.
        ViewService.DestoryChild(null);
        Assert.Equal(0, box.Transform.ChildCount);
    }
}
