using Umbervault.Engine.Navigation;
using Umbervault.Engine.Physics;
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
public class EditorWallTests : WallCorridorTest
{
    readonly PanelEditModel plan;

    public EditorWallTests()
    {
        plan = new SceneObject("Plan").AddComponent<PanelEditModel>();
        plan.SetNowEditLayout(EditLayout.Edit);
        Start([StateID.MapEditState, StateID.MapEditAddWallState, StateID.MapEditDelWallState], StateID.MapEditSelectBuildState);
        Enter(StateID.MapEditState);
        MainGameModel.SetEditWall(true);
    }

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
        // No wall template on this map view: the map's own probe stands in for the hidden wall.
        Assert.Null(State<MapEditAddWallState>().wallCollider);
        // A point beyond the grid's edge never takes a wall.
        State<MapEditAddWallState>().Building(AddressConversion.AddressToPosition(-1, 40, 1, 1));
        Assert.Equal(3, mapView.created.Count);

        Notify(NormalEventArgs.Action.OnDragEnd, null!);
        Assert.Equal((int)StateID.MapEditState, Current);
        Assert.DoesNotContain(server.Types, t => t.ToString().StartsWith("Dungeon", StringComparison.Ordinal));
    }

    [Fact]
    public void Drawing_tries_each_cell_with_one_hidden_wall_made_from_the_wall_template()
    {
        var template = new SceneObject("Wa001");
        template.AddComponent<BoxCollider>();
        template.AddComponent<WallController>();
        mapView.WallTemplate = template;

        Touch(NormalEventArgs.Action.OnLongTap, null, AddressConversion.AddressToPosition(10, 5, 1, 1));
        var drawing = State<MapEditAddWallState>();
        foreach (int col in (int[])[5, 9])
        {
            Over(10, col);
            Notify(NormalEventArgs.Action.OnDrag);
        }

        // The hidden wall cuts a path where rock would (column 9), stays switched off and is never one of the walls drawn.
        Assert.Equal([(10, 5)], BuiltCells);
        Assert.False(drawing.wallController!.SceneObject.ActiveSelf);
        Assert.Same(drawing.wallController.GetComponent<BoxCollider>(), drawing.wallCollider);
    }

    [Fact]
    public void A_tap_digs_a_wall_at_once_rock_too_deep_stays_and_nothing_happens_on_the_decoration_page()
    {
        var (diggable, deep) = WallsBesideTheCorridor();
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
