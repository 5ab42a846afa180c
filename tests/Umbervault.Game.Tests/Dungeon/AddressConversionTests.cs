using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Units;

namespace Umbervault.Game.Tests.Dungeon;

public class AddressConversionTests : DungeonTest
{
    /// <summary>
    /// The constructor takes the row first, while the text puts the column first.
    /// </summary>
    [Fact]
    public void An_address_reads_column_then_row() => Assert.Equal("12 7", new Address(7, 12).ToString());

    /// <summary>
    /// A cell lies at its index minus 19, and a footprint adds half of its size less one. For row
    /// 10, column 20 and size 3 that is x = 20 - 19 + 1 = 2 and z = 10 - 19 + 1 = -8; size 2 adds
    /// only 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1, -19, -19)]
    [InlineData(38, 38, 1, 1, 19, 19)]
    [InlineData(10, 20, 3, 3, 2, -8)]
    [InlineData(10, 20, 2, 2, 1.5, -8.5)]
    public void A_footprint_lies_at_its_centre_and_comes_back_to_its_origin_cell(int row, int col, int w, int h, float x, float z)
    {
        var position = AddressConversion.AddressToPosition(row, col, w, h);
        Assert.Equal(new Vector3(x, 0, z), position);
        Assert.Equal(new Address(row, col), AddressConversion.PositionToAddress(position, w, h));
    }

    /// <summary>
    /// With size 0 the results match the coordinate plus 19.5, cut toward zero. So -20 gives -0.5
    /// and still lands in 0, while -21 gives -1.5 and becomes -1, outside the grid.
    /// </summary>
    [Theory]
    [InlineData(-19.4f, -19.4f, 0, 0)]
    [InlineData(-20f, 5f, 24, 0)]
    [InlineData(-21f, 5f, 24, -1)]
    [InlineData(0.49f, -0.51f, 18, 19)]
    public void A_point_maps_to_its_cell_cut_toward_zero_and_unclamped(float x, float z, int row, int col) =>
        Assert.Equal(new Address(row, col), AddressConversion.PositionToAddress(new Vector3(x, 7, z), 0, 0));

    [Fact]
    public void A_follower_stands_behind_its_leader_else_ahead_else_beside_else_on_it()
    {
        // The leader faces +z at cell (10, 10); with index 4 the spots lie two cells away.
        var leader = new SceneObject("Leader").AddComponent<TestActor>();
        leader.Transform.Position = AddressConversion.AddressToPosition(10, 10, 1, 1);
        // Row 8 is behind a leader that faces rising rows, so the follower has to go ahead to row
        // 12. The scan must come after the rock, or the path grid would not know of it.
        Rock(8, 10);
        Engine.Navigation.PathFinder.Scan();
        Assert.Equal(AddressConversion.AddressToPosition(12, 10, 1, 1), AddressConversion.GetCanFollowPos(4, leader));

        // Ahead and both sides are closed as well, which leaves only the leader's own position.
        foreach (var (row, col) in new[] { (12, 10), (10, 12), (10, 8) }) Rock(row, col);
        Engine.Navigation.PathFinder.Scan();
        Assert.Equal(leader.Transform.Position, AddressConversion.GetCanFollowPos(4, leader));
        Assert.Equal(leader.Transform.Position, AddressConversion.GetCanFollowPos(0, leader));
    }

    [Fact]
    public void A_wall_refresh_redraws_each_wall_once_and_a_building_once_per_cell_it_has_in_the_scan()
    {
        var room = Building(GoldRoom, 10, 10);
        var edges = room.SceneObject.AddComponent<CountingEdges>();
        var wall = Place<WallModel, ShapedWall>(Wall, 10, 13);
        var far = Place<WallModel, ShapedWall>(Wall, 10, 15);

        // A one-cell change at (11, 13): the scan covers rows 10 to 12 and columns 12 to 14.
        AddressConversion.WallRefresh(wall.buildModel, 11, 13);
        // The room has three cells in column 12 within rows 10 to 12, hence 3 redraws. The far
        // wall in column 15 is outside the scan.
        Assert.Equal((1, 0, 3), (wall.checks, far.checks, edges.redraws));

        // Centred on (10, 13), the scan covers rows 9 to 11 and meets two cells of the room, so
        // its count goes from 3 to 5.
        AddressConversion.WallRefresh(10, 13);
        Assert.Equal((2, 5), (wall.checks, edges.redraws));
    }

    [Fact]
    public void Layer_rays_stop_at_a_thousand_units_and_need_a_main_camera()
    {
        Assert.Null(AddressConversion.GetRayToLayer(Layers.GetMask("Ground"), Vector3.Zero));
        var eye = new SceneObject("Camera") { Tag = "MainCamera" };
        eye.AddComponent<Umbervault.Engine.Rendering.Camera>();
        // Fixes the screen size, so that the point (568, 320) is its exact centre and the ray runs
        // straight ahead.
        Screen.SetSize(1136, 640);
        var ground = new SceneObject("Ground") { Layer = Layers.NameToLayer("Ground") };
        ground.AddComponent<BoxCollider>().Size = new Vector3(100, 1, 100);
        var centre = new Vector3(568, 320, 0);

        ground.Transform.Position = new Vector3(0, 0, 500);
        Assert.Equal(ground.GetComponent<BoxCollider>(), AddressConversion.GetRayToLayer(Layers.GetMask("Ground"), centre)?.Collider);
        Assert.Null(AddressConversion.GetRayToLayer(Layers.GetMask("Wall"), centre));
        Assert.NotNull(AddressConversion.GetCenterRayToGround());

        // The ground is now beyond a thousand units. The layer ray misses it, but the centre ray
        // reaches further and still finds it.
        ground.Transform.Position = new Vector3(0, 0, 1200);
        Assert.Null(AddressConversion.GetRayToLayer(Layers.GetMask("Ground"), centre));
        Assert.NotNull(AddressConversion.GetCenterRayToGround());
    }

    /// <summary>
    /// An actor with no states, enough to serve as a leader with a position and a facing.
    /// </summary>
    sealed class TestActor : ActorController
    {
        public override Type?[] GetStateAssemblyTypes() => [];
    }

    sealed class CountingEdges : Component, IWallEdges
    {
        public int redraws;
        public void UpdateWall(bool allShow) => redraws++;
    }

    /// <summary>
    /// Naming IWallShape again makes calls through the interface land on the methods below. They
    /// hide those of WallController without overriding them, so a call through the base type would
    /// not be counted.
    /// </summary>
    sealed class ShapedWall : WallController, IWallShape
    {
        public int checks;
        public new void StartCheck() => checks++;
        public new bool IsWallShow() => true;
    }
}
