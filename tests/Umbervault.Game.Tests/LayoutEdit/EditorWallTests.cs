using Umbervault.Engine.Input;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.LayoutEdit;
using Umbervault.Game.LayoutEdit.Flow;
using Umbervault.Game.Tests.Flow.Editing;

namespace Umbervault.Game.Tests.LayoutEdit;

/// <summary>Walls on a plan's map: drawn and dug by finger at once, with nothing sent, and only on the building page.</summary>
public class EditorWallTests : EditingTest
{
    readonly RecordingConnection server;
    readonly FakeMapView mapView = new();
    readonly Camera eye;
    readonly PanelEditModel plan;

    public EditorWallTests()
    {
        server = RecordingConnection.Install();
        View.mapView = mapView;
        var camera = new SceneObject("Eye") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0, 40, 0);
        camera.Transform.LocalRotation = Rotations.Euler(90, 0, 0);
        eye = camera.AddComponent<Camera>();
        var ground = new SceneObject("Ground") { Layer = Layers.NameToLayer("Ground") };
        ground.AddComponent<BoxCollider>().Size = new Vector3(MapModel.MapSize, 0.1f, MapModel.MapSize);
        // A corridor along row 10 from column 5 to 12 that turns down to the throne, everything else rock.
        Heart(18, 18);
        RockAllBut((r, c) => (r == 10 && c is >= 5 and <= 12) || (r is >= 17 and <= 21 && c is >= 17 and <= 21) || (c == 12 && r is >= 10 and <= 18) || (r == 18 && c is >= 12 and <= 17));
        PathFinder.Scan();
        plan = new SceneObject("Plan").AddComponent<PanelEditModel>();
        plan.SetNowEditLayout(EditLayout.Edit);
        Start([StateID.MapEditState, StateID.MapEditAddWallState, StateID.MapEditDelWallState], StateID.MapEditSelectBuildState);
        Enter(StateID.MapEditState);
        MainGameModel.SetEditWall(true);
    }

    void Over(int row, int col)
    {
        var p = eye.WorldToScreenPoint(AddressConversion.AddressToPosition(row, col, 1, 1));
        GameInput.FeedPointer(new Vector2(p.X, p.Y));
        Frames(1);
    }

    IEnumerable<(int, int)> BuiltCells => mapView.created.Select(r => (r.PositionY, r.PositionX));

    [Fact]
    public void A_drag_after_a_long_tap_walls_each_cell_that_cuts_no_path_with_one_probe_and_sends_nothing()
    {
        Touch(NormalEventArgs.Action.OnLongTap, null, AddressConversion.AddressToPosition(10, 5, 1, 1));
        Assert.Equal((int)StateID.MapEditAddWallState, Current);
        Assert.Empty(mapView.created);

        foreach (int col in (int[])[5, 6, 7, 3, 9])
        {
            Over(10, col);
            Notify(NormalEventArgs.Action.OnDrag);
        }
        // 3 is rock; walled, 9 would cut 8 off from the throne's side.
        Assert.Equal([(10, 5), (10, 6), (10, 7)], BuiltCells);
        Assert.All(mapView.created, r => Assert.Equal(1, r.LV));
        var probe = State<MapEditAddWallState>().wallCollider;
        Assert.Same(MapModel.WallProbe(), probe);
        // A point beyond the grid's edge never takes a wall.
        State<MapEditAddWallState>().Building(AddressConversion.AddressToPosition(-1, 40, 1, 1));
        Assert.Equal(3, mapView.created.Count);

        Notify(NormalEventArgs.Action.OnDragEnd, null!);
        Assert.Equal((int)StateID.MapEditState, Current);
        Assert.DoesNotContain(server.Types, t => t.ToString().StartsWith("Dungeon", StringComparison.Ordinal));
    }

    [Fact]
    public void A_tap_digs_a_wall_at_once_rock_too_deep_stays_and_nothing_happens_on_the_decoration_page()
    {
        foreach (var (row, col) in (ReadOnlySpan<(int, int)>)[(11, 8), (9, 8)])
        {
            SceneObject.DestroyImmediate(Map.GetWallController(row, col)!.SceneObject);
            Map.RemoveBuilding(row, col);
        }
        var diggable = WallAt(11, 8);
        var deep = WallAt(9, 8, lv: 2);
        PathFinder.Scan();

        Touch(NormalEventArgs.Action.OnTouchUp, deep.SceneObject);
        Assert.True(deep.SceneObject.ActiveSelf);
        plan.SetNowEditLayout(EditLayout.Deco);
        Touch(NormalEventArgs.Action.OnTouchUp, diggable.SceneObject);
        Touch(NormalEventArgs.Action.OnLongTap, diggable.SceneObject, AddressConversion.AddressToPosition(11, 8, 1, 1));
        Assert.Equal(((int)StateID.MapEditState, true), (Current, diggable.SceneObject.ActiveSelf));

        plan.SetNowEditLayout(EditLayout.Edit);
        Touch(NormalEventArgs.Action.OnTouchUp, diggable.SceneObject);
        Assert.False(diggable.SceneObject.ActiveSelf);
        Assert.Null(Map.GetWallController(11, 8));
        Assert.Empty(Digs);
        Assert.DoesNotContain(server.Types, t => t.ToString().StartsWith("Dungeon", StringComparison.Ordinal));
    }
}
