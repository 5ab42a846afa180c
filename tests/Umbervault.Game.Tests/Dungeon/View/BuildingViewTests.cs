/*
 * Checks the building's view while it is dragged, selected, animated and placed. Most tests build
 * a small map, take a controller with At or MapView.CreateBuild, fetch its view with ViewOf and
 * call the view directly. Placement goes through SetBasePos, which notes the cells, judges them
 * and collects the walls to be dug away; a drag step adds snapping, outline colour and arrows.
 * Outlines, detail levels and animations may settle only in the next frame, so those tests run
 * Frames before they look.
 */
using Umbervault.Engine.Animation;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.LayoutEdit;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Tests.Dungeon.View;

using Camera = Umbervault.Engine.Rendering.Camera;

public sealed class BuildingViewTests : ViewTest
{
    /// <summary>
    /// The placement test with a 3 × 3 gold room: a throne at (2, 2) in open floor, a row of three diggable walls
    /// at row 18 (the last of them, in one case, above the dig level), a 5 × 5 block of rock whose inner cells
    /// border no road, and a floor trap.
    /// </summary>
    [Theory]
    [InlineData("off the top of the grid", 37, 20, true, false, 0)]
    [InlineData("off the left of the grid", 5, -1, true, false, 0)]
    [InlineData("empty cells", 5, 30, false, true, 0)]
    [InlineData("a wall, replacing not allowed", 16, 20, false, false, 0)]
    [InlineData("three diggable walls by the road", 16, 20, true, true, 3)]
    [InlineData("nine walls that border no road", 25, 21, true, false, 9)]
    [InlineData("a wall above the dig level beside diggable road walls", 16, 23, true, false, 2)]
    [InlineData("a trap, even replacing walls", 11, 29, true, false, 0)]
    public void A_dragged_room_may_stand_only_on_free_cells_or_diggable_rock_that_borders_the_road(string place, int row, int col, bool canWall, bool green, int walls)
    {
        // The cases follow from the 3 × 3 footprint. From (16, 20) it covers rows 16 to 18 and
        // meets three walls at row 18. From (25, 21) it covers the nine inner cells of the rock
        // block. From (16, 23) it meets columns 23 to 25, the last too hard to dig, which leaves
        // two. From (11, 29) its middle cell is the trap at (12, 30). From row 37 it would reach
        // row 39, off the grid.
        Build([Record(Throne, 2, 2), .. RockBlock(18, 20, 18, 22), RockAt(18, 23), RockAt(18, 24), RockAt(18, 25, 3),
            .. RockBlock(24, 20, 28, 24), Record(FloorTrap, 12, 30)]);
        var room = MapView.CreateBuild(Record(GoldRoom, 30, 30), false)!;
        var view = ViewOf<RoomView>(room);

        bool can = view.SetBasePos(AddressConversion.AddressToPosition(row, col, 3, 3), canWall);

        Assert.True(green == can, place);
        // The view takes over the cells even when they are refused, and even a column of -1.
        Assert.Equal((row, col), (room.buildModel.row, room.buildModel.col));
        Assert.Equal(walls, view.GetCanDelWall().Count);
    }

    [Theory]
    [InlineData(10, 10, false, false)]
    [InlineData(10, 10, true, true)]
    [InlineData(39, 10, true, false)]
    [InlineData(-1, 10, true, false)]
    public void A_wall_being_placed_needs_the_floor_mark_of_its_cell_too(int row, int col, bool lit, bool green)
    {
        Build(Record(Throne, 2, 2));
        MapView.CreateFloor();
        // Rows -1 and 39 lie outside the floor array, so the mark is set only for cells on the
        // grid.
        if (MapModel.IsInSide(row, col)) Main.floorArrayObject[row][col]!.meshRender!.Enabled = lit;
        var wall = MapView.CreateWall(RockAt(30, 30), "Wall")!;
        // Passing true takes the new wall's own cells off the map again, as it is still being
        // placed.
        Map.SetBuildArray(wall, true);

        Assert.Equal(green, ViewOf<WallView>(wall).SetBasePos(AddressConversion.AddressToPosition(row, col, 1, 1), false));
    }

    [Fact]
    public void A_drag_step_snaps_the_building_to_its_cells_colours_its_outline_and_brings_the_arrows()
    {
        var arrows = new List<(bool, Transform?, int, int)>();
        // Stands in for the main view's arrows and keeps the arguments of each call, so the last
        // entry belongs to the last drag step.
        MainViewLinks.showArrowObject = (show, parent, w, d) => arrows.Add((show, parent, w, d));
        Build([Record(Throne, 2, 2), RockAt(20, 21)]);
        var room = MapView.CreateBuild(Record(GoldRoom, 30, 30), false)!;
        var view = ViewOf<RoomView>(room);

        Assert.True(view.UpdateBuildMoveView2(true, false, new Vector3(0.3f, 0, 0.2f), new Vector3(0.1f, 0, 0.1f), false));
        // The centre of a 3 × 3 room at (18, 18) is the world's origin, and the small drag above
        // stays within half a cell of it.
        Assert.Equal(AddressConversion.AddressToPosition(18, 18, 3, 3), room.Transform.Position);
        Assert.Equal(BuildingView.m_ColorGreen, view.highlight!.Color);
        // From (20, 20) the room would cover the rock at (20, 21), and walls may not be replaced
        // here, so the step is refused and the outline turns red.
        Assert.False(view.UpdateBuildMoveView2(false, false, AddressConversion.AddressToPosition(20, 20, 3, 3), Vector3.Zero, false));
        Assert.Equal(BuildingView.m_ColorRed, view.highlight!.Color);
        Assert.Equal((true, room.Transform, 3, 3), arrows[^1]);
    }

    [Theory]
    [InlineData("Bu002(Clone)", "Bu002")]
    [InlineData("Bu002(Clone)(Clone)", "Bu002")]
    [InlineData("Bu002 (copy)", "Bu002 (copy)")]
    public void A_new_view_drops_the_copy_mark_from_its_name(string name, string kept)
    {
        var building = new SceneObject(name);
        // Adding the component is what cleans the name: each "(Clone)" at the end is dropped,
        // while other endings stay.
        building.AddComponent<BuildingView>();
        Assert.Equal(kept, building.Name);
    }

    [Fact]
    public void Selecting_outlines_the_art_in_yellow_and_deselecting_leaves_no_outline_at_all()
    {
        Build(Record(GoldRoom, 10, 10));
        var view = ViewOf<RoomView>(At<RoomController>(10, 10));
        var anchor = view.gbArt!.Transform.Find("obj")!.SceneObject;

        view.UpdateSelectView(true);
        var first = anchor.GetComponent<Outline>()!;
        Assert.Equal(BuildingView.m_ColorSelect, first.Color);
        view.UpdateSelectView(false);
        // A frame passes first, so that a removal put off to the end of the frame has been carried
        // out.
        Frames(1);
        Assert.Empty(view.gbArt.GetComponentsInChildren<Outline>(includeInactive: true));
        view.UpdateSelectView(true);
        // Selecting again makes a new outline; the old one is not kept for reuse.
        Assert.NotSame(first, anchor.GetComponent<Outline>());

        view.RemoveHightlighter();
        // An outline left on the obj child must be removed by AddHighlighter, which then puts its
        // own on the root of the art.
        anchor.AddComponent<Outline>();
        view.AddHighlighter();
        Assert.Null(anchor.GetComponent<Outline>());
        Assert.Same(view.highlight, view.gbArt.GetComponent<Outline>());
    }

    [Theory]
    [InlineData(0, true, true)]
    [InlineData(1, false, true)]
    [InlineData(2, false, true)]
    public void The_detail_switch_shows_both_parts_close_up_the_coarse_one_further_off_and_leaves_other_levels_alone(int level, bool lod, bool lod1)
    {
        Build(Record(GoldRoom, 10, 10));
        var view = ViewOf<RoomView>(At<RoomController>(10, 10));
        var parts = view.lodBuilding!.lodObject;

        // Each case starts from level 1, where only the coarse part shows. Level 0 then has to
        // switch the fine part on, and level 2 leaves the parts as level 1 set them.
        view.SetLodLevel(1);
        Frames(1);
        view.SetLodLevel(level);
        Frames(1);

        Assert.Equal((lod, lod1), (parts[0]!.ActiveSelf, parts[1]!.ActiveSelf));
        view.SetLodLevel(0);
        Frames(1);
        Assert.True(parts[0]!.ActiveSelf && parts[1]!.ActiveSelf);
    }

    [Fact]
    public void Selection_draws_the_art_in_full_detail_and_asks_for_Show_until_it_plays_then_Normal_when_released()
    {
        Build(Record(GoldRoom, 10, 10));
        var view = ViewOf<RoomView>(At<RoomController>(10, 10));
        var lod = view.gbArt!.GetComponentInChildren<LodGroup>()!;

        view.SetBuildView(true, true);
        // The detail level is forced at once, while the animation needs a frame to start.
        Assert.Equal(0, lod.ForcedLevel);
        Frames(1);
        Assert.True(view.IsAniName(BuildingView.ShowState));
        Frames(1);
        // retryAni holds the state still being asked for. It is emptied in the frame after that
        // state is found playing, so the request is not repeated.
        Assert.Null(view.retryAni);

        view.SetBuildView(false, true);
        Frames(2);
        Assert.Equal(LodGroup.Automatic, lod.ForcedLevel);
        Assert.True(view.IsAniName("Normal"));
    }

    [Fact]
    public void A_state_the_art_lacks_is_asked_for_once_and_then_forgotten()
    {
        Build(Record(GoldRoom, 10, 10));
        var view = ViewOf<RoomView>(At<RoomController>(10, 10));
        // Set directly to a state that the art's animator does not have. One frame must empty it,
        // or the request would be made in every frame.
        view.retryAni = "Dance";
        Frames(1);
        Assert.Null(view.retryAni);
    }

    [Fact]
    public void A_throne_whose_decoration_replaces_it_takes_the_decoration_as_its_art()
    {
        // The decoration is wired up in three places before Build: this setting marks it as a
        // replacement for the throne, the registered template supplies the art, and the map's
        // decoration model says that it is in use. Build chooses the art, so setting them later
        // would come too late.
        StaticTableData.instance.SetDecorationSettingList([new DecorationSetting { id = 252002, type = DecorationType.DungeonThrone, isReplace = true, prefab = "Dc252002_1" }]);
        var obsidian = Art("Dc252002_1", 3, 3);
        using (TemplateScope.Begin()) new SceneObject("Anchor").Transform.SetParent(obsidian.Transform.Find("obj/MainBuilding"), false);
        // The DummyView marks the spot that GetDecorationTransform is expected to return.
        obsidian.Transform.Find("obj/MainBuilding/Anchor")!.SceneObject.AddComponent<DummyView>();
        Register("Building/Decorate/D2/Dc252002_1", obsidian);
        Map.decorationModel = new DecorationModel([new Protocol.Messages.Layout.Decoration { DecorationID = 252002 }]);

        Build(Record(Throne, 10, 10));
        var view = ViewOf<RoomView>(At<RoomController>(10, 10));

        // Only the start of the name is compared, since an instance may carry a copy mark after
        // it.
        Assert.StartsWith("Dc252002_1", view.gbArt!.Name);
        Assert.Same(view.Transform, view.gbArt.Transform.Parent);
        Assert.Equal("Anchor", view.GetDecorationTransform()!.SceneObject.Name);
    }

    [Fact]
    public void The_touch_child_is_the_first_direct_child_on_the_touch_layer_and_its_lack_is_an_error()
    {
        Build(Record(GoldRoom, 10, 10));
        var view = ViewOf<RoomView>(At<RoomController>(10, 10));
        Assert.Equal("Touch", view.GetTouchColliderGameObject()!.Name);

        // An object without children has no touch child, so the result is null and the logged
        // error begins with the object's name.
        var bare = new SceneObject("Bare").AddComponent<BuildingView>();
        Assert.Null(bare.GetTouchColliderGameObject());
        Assert.Contains("Bare 沒有layer為Touch的物件", Errors);
    }

    [Fact]
    public void A_new_building_for_placing_stands_under_the_middle_of_the_screen_with_one_pair_of_buttons()
    {
        var eye = new SceneObject("Main Camera") { Tag = "MainCamera" };
        eye.AddComponent<Camera>().FieldOfView = 40;
        eye.Transform.Position = new Vector3(2, 20, -10);
        eye.Transform.Rotation = Rotations.Euler(60, 0, 0);
        using (TemplateScope.Begin()) Register(CheckButton.PrefabPath, new SceneObject("CheckButton"));
        Templates[CheckButton.PrefabPath].AddComponent<CheckButton>();
        new SceneObject("UI Root");
        var room = MapView.CreateBuild(Record(GoldRoom, 30, 30), false)!;
        var view = ViewOf<RoomView>(room);
        room.Transform.Position = new Vector3(2, 0, 0);

        // Called twice on purpose: the second call must not add a second pair of buttons.
        view.AddInit();
        view.AddInit();

        var centre = eye.GetComponent<Camera>()!.ScreenPointToRay(new Vector3(Screen.Width * 0.5f, Screen.Height * 0.5f, 0));
        Assert.Equal(0, room.Transform.Position.Y, 3);
        // The camera is tilted down but not turned sideways, so its middle ray keeps x = 2 all the
        // way to the ground, and the ray's origin is enough to compare with.
        Assert.Equal(centre.Origin.X, room.Transform.Position.X, 2);
        Assert.Single(SceneObject.FindObjectsOfType<CheckButton>());
        view.DeleteCheckButton();
        Assert.Empty(SceneObject.FindObjectsOfType<CheckButton>());
    }

    [Fact]
    public void A_cancelled_move_glides_back_in_0_4_seconds_and_then_calls_back()
    {
        // Thirty frames a game second.
        Build(Record(GoldRoom, 10, 10));
        var room = At<RoomController>(10, 10);
        var back = AddressConversion.AddressToPosition(10, 10, 3, 3);
        room.Transform.Position = back + new Vector3(5, 0, 0);
        int calls = 0;

        ViewOf<RoomView>(room).MoveToAnimation(room.SceneObject, back, () => calls++);
        // 0.4 seconds are 12 frames. After 9 the glide is still under way and nothing has been
        // called; after 13 it has ended, with a single call.
        Frames(9);
        Assert.Equal(0, calls);
        Frames(4);

        Assert.Equal(1, calls);
        Assert.Equal(back, room.Transform.Position);
    }

    [Fact]
    public void While_the_finished_scaffolding_stands_in_for_it_the_main_part_and_its_animation_rest()
    {
        Build(Record(GoldRoom, 10, 10));
        var view = ViewOf<RoomView>(At<RoomController>(10, 10));
        // The main part is hidden by switching its object off, but the animation belongs to the
        // root of the art, so that animator has to be disabled separately and enabled again
        // afterwards.
        view.UpdateMainBuilding(false);
        Assert.False(view.gbArt!.Transform.Find("obj/MainBuilding")!.SceneObject.ActiveSelf);
        Assert.False(view.gbArt.GetComponent<Animator>()!.Enabled);
        view.UpdateMainBuilding(true);
        Assert.True(view.gbArt.GetComponent<Animator>()!.Enabled);
    }
}
