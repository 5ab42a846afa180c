/*
 * Follows a selected room through a move, from drop to its new cell or back to the old one. The
 * constructor does the common part: it places the room, enters the selection state and starts a
 * drag, so that tests begin in the move state with the room lifted off the map. They continue with
 * DragTo and Drop, a touch elsewhere or a feature button. A fake edit view decides whether a drop
 * is valid and holds the glide's end callback, which a test calls itself.
 */
using Umbervault.Game.Core.Events;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.States;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;

namespace Umbervault.Game.Tests.Flow.Editing;

/// <summary>Moving a selected building: a valid drop, a drop on its own cell, a glide back, and a button pressed mid-move.</summary>
public class MoveTests : EditingTest
{
    readonly RecordingConnection server;
    readonly RoomController room;
    readonly FakeEditView view;

    public MoveTests()
    {
        server = RecordingConnection.Install();
        room = Room(GoldRoom, 10, 10);
        view = room.SceneObject.AddComponent<FakeEditView>();
        // The stored dungeon data is emptied and then given this room, so that the drop test can
        // read the new position back from it.
        UserData.instance.SetUserBuildingStruct([], []);
        UserData.instance.AddUserBuildingStruct(room.GetBuildingSturct());
        Start([StateID.EditoringState, StateID.EditoringSelectBuildState, StateID.EditoringMoveBuildState], StateID.EditoringOtherPanelState);
        // The room must be selected before the selection state is entered, because the entry
        // passes no building.
        Model.selectBuildingObject = room;
        Enter(StateID.EditoringSelectBuildState);
        var grab = AddressConversion.AddressToPosition(10, 10, 3, 3);
        Touch(NormalEventArgs.Action.OnDragStart, room.SceneObject, grab);
        Assert.Equal((int)StateID.EditoringMoveBuildState, Current);
        // Lifting the room frees its cell on the map at once. A valid drop must fill the new cell,
        // and a cancelled move must fill this one again.
        Assert.Null(Map.GetBuildingController(10, 10));
    }

    /// <summary>
    /// Takes row, then column, of a 3 × 3 room and turns them into the world position the drag
    /// event carries.
    /// </summary>
    void DragTo(int row, int col) =>
        Touch(NormalEventArgs.Action.OnDrag, room.SceneObject, null!, AddressConversion.AddressToPosition(row, col, 3, 3));

    void Drop() => Touch(NormalEventArgs.Action.OnDragEnd, room.SceneObject);

    [Fact]
    public void A_valid_drop_moves_the_building_at_once_and_sends_the_move()
    {
        DragTo(14, 6);
        Drop();
        Assert.Equal((int)StateID.EditoringState, Current);
        Assert.Same(room, Map.GetBuildingController(14, 6));
        Assert.Null(Map.GetBuildingController(10, 10));
        // PositionX holds the column and PositionY the row, so a drop at row 14, column 6 gives
        // (6, 14).
        Assert.Equal((6, 14), (room.buildModel.buildingState!.PositionX, room.buildModel.buildingState.PositionY));
        Assert.Equal(14, UserData.instance.GetUserDungeonData().Single(r => r.BuildingID == GoldRoom).PositionY);
        // Map, building state and user data have changed before any frame runs; the request is
        // looked up after these.
        Frames(3);
        var move = server.Body<DungeonMoveREQ>(server.Index(CMD_ID.DungeonMove));
        Assert.Equal((10, 10, 6, 14), (move.buildingPosition!.PositionX, move.buildingPosition.PositionY, move.newBuildingPosition!.PositionX, move.newBuildingPosition.PositionY));
    }

    [Fact]
    public void A_drop_on_its_own_cell_sends_nothing()
    {
        DragTo(10, 10);
        Drop();
        Assert.Equal((int)StateID.EditoringState, Current);
        Assert.Same(room, Map.GetBuildingController(10, 10));
        // Gives a request time to go out, so that its absence means none was made.
        Frames(3);
        Assert.DoesNotContain(CMD_ID.DungeonMove, server.Types);
    }

    [Theory]
    [InlineData(true, (int)StateID.EditoringSelectBuildState)]
    [InlineData(false, (int)StateID.EditoringState)]
    public void A_touch_elsewhere_after_a_bad_drop_glides_the_building_back_ignoring_touches_meanwhile(bool onOther, int state)
    {
        var other = Room(Hall, 20, 4);
        // With the view calling the spot invalid, the drop leaves the room in the move state,
        // waiting for another drag or a touch elsewhere.
        view.valid = false;
        DragTo(14, 6);
        Drop();
        Assert.Equal((int)StateID.EditoringMoveBuildState, Current);

        Touch(NormalEventArgs.Action.OnTouchUp, onOther ? other.SceneObject : null);
        Assert.Contains("Glide", view.calls);
        // This touch falls inside the glide and must not select the room or end the move.
        Touch(NormalEventArgs.Action.OnTouchUp, room.SceneObject);
        Assert.Equal((int)StateID.EditoringMoveBuildState, Current);
        // The old cell is taken again as soon as the glide begins, while the change of state waits
        // for its end.
        Assert.Same(room, Map.GetBuildingController(10, 10));

        // The callback completes the move back. A touch on the other room then selects that room,
        // and a touch on nothing leads to the idle home with no selection.
        view.glideEnd!();
        Assert.Equal(state, Current);
        Assert.Equal(onOther ? other : null, Model.selectBuildingObject);
        Assert.Equal(AddressConversion.AddressToPosition(10, 10, 3, 3), room.Transform.Position);
        Frames(3);
        Assert.DoesNotContain(CMD_ID.DungeonMove, server.Types);
    }

    [Fact]
    public void A_feature_button_pressed_mid_move_puts_the_building_back_at_once_before_the_window_opens()
    {
        DragTo(14, 6);
        Notify(NormalEventArgs.Action.MailClick);
        Assert.Equal((int)StateID.EditoringOtherPanelState, Current);
        // Nobody ends a glide here: cell, transform and stored position are already back when the
        // window state is current.
        Assert.Same(room, Map.GetBuildingController(10, 10));
        Assert.Equal(AddressConversion.AddressToPosition(10, 10, 3, 3), room.Transform.Position);
        Assert.Equal((10, 10), (room.buildModel.buildingState!.PositionY, room.buildModel.buildingState.PositionX));
    }
}
