/*
 * Checks what rock looks like in the scene: which pieces a wall shows and where they stand, how
 * pooled pieces change hands, and how a building's own edge rock follows the rock around it. Each
 * test builds records through the base fixture and reads the resulting views. Some then change a
 * wall and look again, at the wall itself or at its neighbours. Pieces come from a pool, so they
 * are recognised by template name and, where ownership matters, by object identity and parent.
 */
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.View;

namespace Umbervault.Game.Tests.Dungeon.View;

public sealed class WallArtTests : ViewTest
{
    /// <summary>The pieces a wall shows, by their templates' names (pooled copies carry a copy mark).</summary>
    static string[] Shown(SceneObject wall) =>
        [.. wall.Transform.Children.Where(c => c.SceneObject.ActiveSelf).Select(c => Template(c.SceneObject)).Order(StringComparer.Ordinal)];

    /// <summary>
    /// Without stripping the copy mark, a pooled "Gr_1(Clone)" would not equal its template's name.
    /// </summary>
    static string Template(SceneObject piece) => piece.Name.Replace("(Clone)", "", StringComparison.Ordinal);

    /// <summary>
    /// A level shows in slot lv - 1, so level 2 uses index 1. Level 4 has no slot, and the expected
    /// index -1 matches none of the three, so all must be empty.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "Gr_2", 1)]
    [InlineData(1, 0, "Gr_1", 0)]
    [InlineData(4, 0, null, -1)]
    public void Only_the_top_of_the_walls_level_shows_in_its_skin(int lv, int skin, string? piece, int level)
    {
        Build(RockAt(10, 10));
        var view = ViewOf<WallView>(At<WallController>(10, 10));

        view.SetWallTop(lv, skin);

        for (int i = 0; i < 3; i++) Assert.Equal(i == level, view.gbWall[i]!.showedObject is not null);
        if (piece is not null) Assert.Equal(piece, Template(view.gbWall[level]!.showedObject!));
    }

    [Fact]
    public void A_lone_wall_shows_four_faces_turned_outward_half_a_cell_out_and_a_quarter_below_the_floor()
    {
        Build(RockAt(10, 10));
        var view = ViewOf<WallView>(At<WallController>(10, 10));

        // An unturned piece looks toward -Z, which suits the down face. Yaws of 180, 90 and 270
        // turn that side outward for up, left and right.
        foreach (var (dir, at, yaw) in (ReadOnlySpan<(WallDir, Vector3, float)>)[(WallDir.Up, new(0, -0.25f, 0.5f), 180),
            (WallDir.Down, new(0, -0.25f, -0.5f), 0), (WallDir.Left, new(-0.5f, -0.25f, 0), 90), (WallDir.Right, new(0.5f, -0.25f, 0), 270)])
        {
            var face = view.wallItems[(int)dir]!.showedObject!;
            Assert.Equal(at, face.Transform.LocalPosition);
            Assert.Equal(yaw, face.Transform.EulerAngles.Y, 2);
        }
        // The top stands a full unit above the faces, from -0.25 to 0.75.
        Assert.Equal(new Vector3(0, 0.75f, 0), view.gbWall[0]!.showedObject!.Transform.LocalPosition);
        Assert.Equal(new Vector3(0.5f, -0.15f, -0.5f), view.rightDownPoint!.showedObject!.Transform.LocalPosition);
    }

    [Fact]
    public void Faces_toward_rock_go_back_and_the_first_face_shown_in_the_order_down_right_up_left_is_the_lamps()
    {
        // The first wall has rock below and to its right, so in the order down, right, up, left
        // its first open face is up. The wall at (20, 20) has rock on all four sides, leaving no
        // face and only its top.
        Build([RockAt(10, 10), RockAt(9, 10), RockAt(10, 11), RockAt(20, 20), .. RockBlock(19, 19, 21, 21)]);
        var corner = ViewOf<WallView>(At<WallController>(10, 10));
        var enclosed = ViewOf<WallView>(At<WallController>(20, 20));

        Assert.Equal(WallDir.Up, corner.GetRandomActiveWallDir());
        Assert.False(corner.wallItems[(int)WallDir.Down]!.IsActive());
        Assert.Equal(WallDir.None, enclosed.GetRandomActiveWallDir());
        Assert.Equal(["Gr_1"], Shown(enclosed.SceneObject));
    }

    [Fact]
    public void A_face_shown_again_keeps_its_piece_and_a_piece_that_went_back_with_its_wall_is_never_taken_back_twice()
    {
        Build([RockAt(10, 10), RockAt(30, 30)]);
        var wall = At<WallController>(10, 10);
        var view = ViewOf<WallView>(wall);
        // This keeps the first wall's slot and its piece, to be used after the wall itself has
        // gone back to the pool.
        var stale = view.wallItems[0]!;
        var face = stale.showedObject!;

        // Asking for a face that already shows must not fetch a second piece.
        view.SetWall(WallDir.Down, true, 0);
        Assert.Same(face, view.wallItems[0]!.showedObject);

        // The pieces go back to the pool with the wall before its cell is cleared.
        PreLoadManager.Instance.RecycleWall(wall.Transform);
        Map.RemoveBuilding(10, 10);
        // The other wall takes four faces from the pool, the four that went back with the first wall.
        var other = ViewOf<WallView>(At<WallController>(30, 30));
        // The other wall first gives up its own faces, so that showing them again has to draw from
        // the pool. The loop relies on the directions running from Down to Left without a gap.
        for (var dir = WallDir.Down; dir <= WallDir.Left; dir++) other.SetWall(dir, false, 0);
        for (var dir = WallDir.Down; dir <= WallDir.Left; dir++) other.SetWall(dir, true, 0);
        // The old slot is told to hide after its piece has passed to another wall. It must have
        // let go of the piece, or it would switch off a face it no longer owns.
        stale.SetActiveWall(false, 0);

        Assert.True(face.ActiveSelf);
        Assert.Same(other.Transform, face.Transform.Parent);
    }

    [Fact]
    public void Rock_takes_touches_on_its_own_box()
    {
        Build(RockAt(10, 10));
        var wall = At<WallController>(10, 10);
        Assert.Same(wall.SceneObject, ViewOf<WallView>(wall).GetTouchColliderGameObject());
        // Finding the touch object must not log an error either, although the wall template has no
        // touch child.
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_light_comes_and_goes_with_the_wall()
    {
        Build(RockAt(10, 10));
        var view = ViewOf<WallView>(At<WallController>(10, 10));
        view.SetLight(true);
        Assert.Equal("WallLight", Template(view.lightEffect!));
        view.SetLight(false);
        Assert.Null(view.lightEffect);
    }

    [Fact]
    public void A_building_files_its_edge_rock_by_footprint_cell_from_the_lattice_numbers_of_the_art()
    {
        Build(Record(GoldRoom, 10, 10));
        var edges = ViewOf<RoomView>(At<RoomController>(10, 10)).buildingWallView!;

        // Cell (r, c) owns the lattice corners around it: right-up is r+1, c+1, up is r+1, c,
        // right is r, c+1, and the plain point is r, c. So cell (2, 2) holds Point,3,3.
        Assert.Equal("Point,3,3", edges.GetWall(2, 2)!.pointRightUpEdge!.Name);
        Assert.Equal("Point,3,1", edges.GetWall(2, 1)!.pointUpEdge!.Name);
        Assert.Equal("Point,1,3", edges.GetWall(1, 2)!.pointRightEdge!.Name);
        Assert.Equal("Point,0,0", edges.GetWall(0, 0)!.point!.Name);
        Assert.Equal("Wall,0,1,D", edges.GetWall(0, 1)!.wallDown!.Name);
        // The middle cell of a 3 × 3 footprint touches no border, so it has no entry at all.
        Assert.Null(edges.GetWall(1, 1));
        // The list must already be in index order, so it is compared with a sorted copy of itself.
        Assert.Equal([.. edges.wallList.Select(e => e.GetIndex()).Order()], edges.wallList.Select(e => e.GetIndex()));
    }

    [Fact]
    public void A_building_in_open_floor_hides_its_edge_rock_and_shows_all_of_it_while_it_moves()
    {
        Build(Record(GoldRoom, 10, 10));
        var view = ViewOf<RoomView>(At<RoomController>(10, 10));
        var pieces = view.gbArt!.Transform.Find("obj")!.Children.Where(c => c.SceneObject.Name.StartsWith("Wall") || c.SceneObject.Name.StartsWith("Point")).ToList();

        Assert.All(pieces, p => Assert.False(p.SceneObject.ActiveSelf));
        // True shows the full outline whatever lies around; false goes back to what the map's rock
        // calls for, which is nothing on open floor.
        view.UpdateWall(true);
        Assert.All(pieces, p => Assert.True(p.SceneObject.ActiveSelf));
        view.UpdateWall(false);
        Assert.All(pieces, p => Assert.False(p.SceneObject.ActiveSelf));
    }

    /// <summary>A 3 × 3 room with rock along its whole left side: faces there, and knuckles at the lattice corners between them.</summary>
    [Fact]
    public void Rock_along_one_side_of_a_room_shows_that_sides_faces_and_the_knuckles_between_them()
    {
        // The room fills rows 10 to 12, and the rock runs from 9 to 13, one cell past each end.
        // That is why the end corners Point,0,0 and Point,3,0 show as well as the two between.
        Build([Record(GoldRoom, 10, 10), .. RockBlock(9, 9, 13, 9)]);
        var obj = ViewOf<RoomView>(At<RoomController>(10, 10)).gbArt!.Transform.Find("obj")!;
        // Edge rock has commas in its name, which separates it from the main part under the same
        // node.
        string[] shown = [.. obj.Children.Where(c => c.SceneObject.ActiveSelf && c.SceneObject.Name.Contains(',')).Select(c => c.SceneObject.Name).Order(StringComparer.Ordinal)];

        Assert.Equal(["Point,0,0", "Point,1,0", "Point,2,0", "Point,3,0", "Wall,0,0,L", "Wall,1,0,L", "Wall,2,0,L"], shown);
    }

    [Fact]
    public void Digging_a_wall_redraws_the_rock_and_rooms_around_it()
    {
        Build([Record(Throne, 2, 2), Record(GoldRoom, 10, 10), .. RockBlock(9, 13, 13, 15)]);
        var beyond = ViewOf<WallView>(At<WallController>(11, 14));
        Assert.False(beyond.wallItems[(int)WallDir.Left]!.IsActive());
        // Map cell (11, 12) is footprint cell 1,2 of a room at (10, 10), and its right side faces
        // the wall about to be dug at (11, 13).
        var room = ViewOf<RoomView>(At<RoomController>(10, 10)).gbArt!.Transform.Find("obj/Wall,1,2,R")!.SceneObject;
        Assert.True(room.ActiveSelf);

        var dug = At<WallController>(11, 13);
        // The position is read before the wall breaks, because its object is given up afterwards.
        var where = dug.Transform.Position;
        dug.SetBroken();
        Frames(1);

        Assert.True(beyond.wallItems[(int)WallDir.Left]!.IsActive());
        Assert.False(room.ActiveSelf);
        Assert.Contains(EffectManager.Instance.Transform.Children, c => c.SceneObject.ActiveSelf && c.Position == where);
    }
}
