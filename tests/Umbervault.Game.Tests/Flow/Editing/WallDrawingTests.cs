/*
 * Plays the finger that draws and digs walls in the corridor set up by the base class. A long tap
 * on floor or on a wall leaves the idle state for drawing or digging, drags then work on the cell
 * under the pointer, and the end of the touch returns to idle. Over must come before an OnDrag,
 * because the event carries no position of its own. Walls drawn are read from the recording map
 * view, digging from the walls' own states, and build requests from the connection after some
 * frames.
 */
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;

using BuildingState = Umbervault.Game.Dungeon.Fsm.Building.StateID;

namespace Umbervault.Game.Tests.Flow.Editing;

/// <summary>Wall editing by finger: drawing rock over floor and digging the rock the finger passes.</summary>
public class WallDrawingTests : WallCorridorTest
{
    public WallDrawingTests()
    {
        Start([StateID.EditoringState, StateID.EditoringNewAddWallState, StateID.EditoringNewDelWallState]);
        Enter(StateID.EditoringState);
        // Switched on after the idle state is entered; the long taps below count on wall editing
        // being on.
        MainGameModel.SetEditWall(true);
    }

    /// <summary>
    /// Counts requests already written to the connection, so frames must run after a wall is drawn
    /// before this number includes it.
    /// </summary>
    int BuildRequests => server.Types.Count(t => t == CMD_ID.DungeonBuild);

    [Fact]
    public void The_long_tap_that_starts_drawing_builds_nothing_and_the_next_one_builds_where_it_points()
    {
        Touch(NormalEventArgs.Action.OnLongTap, null, AddressConversion.AddressToPosition(10, 5, 1, 1));
        Assert.Equal((int)StateID.EditoringNewAddWallState, Current);
        Assert.Empty(mapView.created);

        // The same tap at the same cell now reaches the drawing state, which builds there; the
        // first one only changed the state.
        Touch(NormalEventArgs.Action.OnLongTap, null, AddressConversion.AddressToPosition(10, 5, 1, 1));
        Frames(3);
        Assert.Equal([(10, 5)], BuiltCells);
        Assert.Equal(1, BuildRequests);
        Assert.Equal(Wall, server.Body<DungeonBuildREQ>(server.Index(CMD_ID.DungeonBuild)).buildingID);
    }

    [Fact]
    public void Dragging_along_the_corridor_walls_each_free_cell_that_cuts_no_path_and_lifting_the_finger_ends_it()
    {
        Touch(NormalEventArgs.Action.OnLongTap, null, AddressConversion.AddressToPosition(10, 5, 1, 1));
        // 7 comes twice to show that a finger resting on a walled cell builds nothing more, so
        // five drags give three walls.
        foreach (int col in (int[])[5, 6, 7, 7, 3])
        {
            Over(10, col);
            Notify(NormalEventArgs.Action.OnDrag);
        }
        Frames(5);
        // Column 5 ends the corridor; with it walled, 6 does; 7 is then walled already; 3 is rock.
        Assert.Equal([(10, 5), (10, 6), (10, 7)], BuiltCells);
        Assert.Equal(3, BuildRequests);

        Over(10, 9);
        Notify(NormalEventArgs.Action.OnDrag);
        // Walled, 9 would cut 8 off from the throne's side.
        Assert.Equal(3, mapView.created.Count);
        Notify(NormalEventArgs.Action.OnDragEnd, null!);
        Assert.Equal((int)StateID.EditoringState, Current);
    }

    [Fact]
    public void Drawing_tries_each_cell_with_one_hidden_wall_made_from_the_wall_template()
    {
        var template = new SceneObject("Wa001");
        template.AddComponent<BoxCollider>();
        template.AddComponent<WallController>();
        // The template is in place before drawing begins, so the state can make its trial wall
        // from it.
        mapView.WallTemplate = template;
        var drawing = State<Game.Flow.Editing.EditoringNewAddWallState>();

        Touch(NormalEventArgs.Action.OnLongTap, null, AddressConversion.AddressToPosition(10, 5, 1, 1));
        Over(10, 5);
        Notify(NormalEventArgs.Action.OnDrag);
        // Kept after the first drag and compared after the second, to show that one trial wall
        // serves both cells.
        var probe = drawing.wallController;
        Over(10, 9);
        Notify(NormalEventArgs.Action.OnDrag);
        Frames(3);

        // The hidden wall cuts a path where rock would (column 9) and is never one of the walls drawn.
        Assert.Equal([(10, 5)], BuiltCells);
        Assert.NotNull(probe);
        Assert.Same(probe, drawing.wallController);
        Assert.False(probe!.SceneObject.ActiveSelf);
        Assert.Same(probe.GetComponent<BoxCollider>(), drawing.wallCollider);
    }

    [Fact]
    public void Digging_by_finger_starts_every_wall_it_may_and_skips_the_rest_without_a_word()
    {
        // Both walls border the corridor at column 8; the deep one has level 2, above the dig
        // level, so only the other may be dug.
        var (diggable, deep) = WallsBesideTheCorridor();
        foreach (var wall in (WallController[])[diggable, deep]) wall.SceneObject.Layer = Layers.NameToLayer("Wall");
        // The base class scanned before these two walls replaced the old ones, so the paths are
        // scanned again with them in place.
        PathFinder.Scan();

        // The home screen's switch reports its own value in its first frames; the player switches it on after.
        MainGameModel.SetEditWall(true);
        Touch(NormalEventArgs.Action.OnLongTap, deep.SceneObject);
        Assert.Equal((int)StateID.EditoringNewDelWallState, Current);
        // The first long tap only entered the digging state. This one asks for the deep wall and
        // is refused without ending the state, so the drag can go on to the other wall.
        Touch(NormalEventArgs.Action.OnLongTap, deep.SceneObject);
        Over(11, 8);
        Notify(NormalEventArgs.Action.OnDrag);
        Assert.Equal(BuildingState.WallDigState, State(diggable));
        Assert.Equal(BuildingState.WallNormalState, State(deep));

        // Digging ends on a plain touch up, where the drawing test ends on OnDragEnd.
        Notify(NormalEventArgs.Action.OnTouchUp, null!);
        Assert.Equal((int)StateID.EditoringState, Current);
    }
}
