/*
 * Checks the state that places shop walls one after another. The constructor carves two joined
 * halls out of rock, lays a dark floor tile in each open cell, scans the paths, and enters the
 * state with a placement object at row 10, column 4. The tests send confirm or cancel events, then
 * read which cells are lit, where the placement stands, what its view was told and which walls the
 * map view recorded. Rock, tiles and scan must come before the entry, as the lighting depends on
 * them.
 */
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.States;
using Umbervault.Protocol.Messages;

namespace Umbervault.Game.Tests.Flow.Editing;

/// <summary>Placing walls bought in the shop one by one: the lit cells, a confirm that walls the cell and jumps on, cancelling.</summary>
public class WallPlacingTests : EditingTest
{
    readonly RecordingConnection server;
    readonly FakeMapView mapView = new();
    readonly SceneObject placed;
    readonly FakeEditView view;

    public WallPlacingTests()
    {
        server = RecordingConnection.Install();
        View.mapView = mapView;
        // A hall of rows 8 to 12 and columns 4 to 14, joined to the throne's hall by column 14; floor tiles under both.
        Heart(18, 18);
        // Open cells form three joined parts; (15, 14), for instance, lies in the single column
        // between the halls. The same test decides where rock is left out and where a tile is
        // laid, so the two cannot disagree.
        bool Open(int r, int c) => (r is >= 8 and <= 12 && c is >= 4 and <= 14) || (c == 14 && r is > 12 and < 17) || (r is >= 17 and <= 21 && c is >= 14 and <= 21);
        RockAllBut(Open);
        for (int r = 0; r < MapModel.MapSize; r++)
            for (int c = 0; c < MapModel.MapSize; c++)
                if (Open(r, c)) View.floorArrayObject[r][c] = Tile(r, c);
        // Scanned once the rock stands and before the state is entered, so path checks see the
        // finished halls.
        PathFinder.Scan();
        Start([StateID.EditoringState, StateID.EditoringAddWallState]);
        placed = new SceneObject("Placing Wall");
        var model = placed.AddComponent<WallModel>();
        view = placed.AddComponent<FakeEditView>();
        placed.AddComponent<WallController>().isAdd = true;
        model.SetBuildingData(BuildingService.GetBuildingData(Wall, 1));
        (model.row, model.col) = (10, 4);
        // The model's cell and the object's position name the same place and have to be set
        // together; the jump test checks both.
        placed.Transform.Position = AddressConversion.AddressToPosition(10, 4, 1, 1);
        // The state takes the object to place from the model, so this is set before the entry.
        Model.addBuildingObject = placed;
        Enter(StateID.EditoringAddWallState);
    }

    /// <summary>
    /// The renderer starts off, so a tile found lit was switched on by the state and not by the
    /// set-up.
    /// </summary>
    static FloorView Tile(int r, int c)
    {
        var tile = new SceneObject($"Floor {r} {c}");
        var renderer = tile.AddComponent<MeshRenderer>();
        renderer.Enabled = false;
        return new FloorView(tile, r, c, renderer);
    }

    bool Lit(int r, int c) => View.IsCanBuildWall(r, c);

    [Fact]
    public void Every_free_cell_where_rock_cuts_no_path_is_lit_and_the_placement_object_is_yellow()
    {
        Assert.Contains("Select True", view.calls);
        Assert.True(Lit(10, 4));
        Assert.True(Lit(10, 8));
        // Walled, the joining column would cut the hall off from the throne.
        Assert.False(Lit(15, 14));
        // This cell is open in the layout, but the dungeon heart was put on it, so it is not free.
        Assert.False(Lit(18, 18));
    }

    [Fact]
    public void Each_confirm_walls_the_cell_with_its_own_request_and_the_placement_jumps_to_a_lit_neighbour()
    {
        // The first confirm walls (10, 4) and moves the placement to (11, 4); the second walls
        // that cell and moves it to (12, 4). No answer from the server is needed in between.
        Notify(NormalEventArgs.Action.BuildingSetOk);
        Notify(NormalEventArgs.Action.BuildingSetOk);
        Assert.Equal([(10, 4), (11, 4)], mapView.created.Select(r => (r.PositionY, r.PositionX)));
        Assert.False(Lit(10, 4));
        var model = placed.GetComponent<BuildingModel>()!;
        Assert.Equal((12, 4), (model.row, model.col));
        Assert.Equal(AddressConversion.AddressToPosition(12, 4, 1, 1), placed.Transform.Position);
        // A confirm gives one pair: "Look False" for the cell just walled, then "Look True" after
        // the jump to a lit one.
        Assert.Equal(["Look False", "Look True", "Look False", "Look True"], view.calls.Where(c => c.StartsWith("Look", StringComparison.Ordinal)));
        Frames(5);
        Assert.Equal(2, server.Types.Count(t => t == CMD_ID.DungeonBuild));
        Assert.Equal((int)StateID.EditoringAddWallState, Current);
    }

    [Fact]
    public void A_wall_with_no_lit_neighbour_leaves_the_placement_red_where_it_is()
    {
        // The hall's corner: (7, 4) and (8, 3) are rock, so only (9, 4) and (8, 5) could take the
        // placement, and both are removed below.
        var model = placed.GetComponent<BuildingModel>()!;
        (model.row, model.col) = (8, 4);
        // Darkened while the tiles can still be reached, since the next lines take them out of the
        // array.
        foreach (var (r, c) in (ReadOnlySpan<(int, int)>)[(9, 4), (8, 5)]) View.floorArrayObject[r][c]!.meshRender!.Enabled = false;
        View.floorArrayObject[9][4] = null;
        View.floorArrayObject[8][5] = null;
        Notify(NormalEventArgs.Action.BuildingSetOk);
        Assert.Equal((8, 4), (model.row, model.col));
        Assert.Equal("Look False", view.calls[^1]);
    }

    [Fact]
    public void Cancelling_darkens_every_lit_cell_and_returns_to_the_idle_home()
    {
        Notify(NormalEventArgs.Action.BuildingSetCancel);
        Assert.Equal((int)StateID.EditoringState, Current);
        Assert.False(Lit(10, 8));
        // The state change and the dark cells are seen at once; the placement object is checked
        // for destruction after a frame.
        Frames(1);
        Assert.True(placed.IsDestroyed);
    }
}
