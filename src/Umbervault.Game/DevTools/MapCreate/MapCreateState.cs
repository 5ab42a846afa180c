/*
 * Serves as the hub of the map creator, which the placing and moving states return to when they
 * finish. It keeps no state of its own: OnNotification reads the action and the object touched,
 * lets CommonFinger handle the gesture, and then performs at most one transition. The building
 * tapped is passed on through the selectBuildingObject of MainGameModel.
 */
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.DevTools.MapCreate;

/// <summary>
/// The map creator at rest: the build button opens the catalogue, a long press digs or removes walls, a tap
/// selects a building; the camera gestures work as at home.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed class MapCreateState(MainGameController controller, int state) : FlowFSMState(controller, state)
{
    public readonly Transition toSelectFrom = new((int)StateID.MapSelectFromState);
    public readonly Transition toSelectBuilding = new((int)StateID.MapSelectBuildState);
    public readonly Transition toNewWall = new((int)StateID.MapNewAddWallState);
    public readonly Transition toNewDel = new((int)StateID.MapNewDelWallState);

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message) { }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not NormalEventArgs normal) return;
        var action = normal.GetAction();
        if (action == NormalEventArgs.Action.BuildClick)
        {
            controller.fsm?.PerformTransition(toSelectFrom);
            CommonFinger(e);
            return;
        }
        var picked = GetPickedObject(e);
        var touched = GetBuildingController(e);
        CommonFinger(e);
        switch (action)
        {
            case NormalEventArgs.Action.OnLongTap:
                // A long press on an object with the wall tag starts removing; on anything else,
                // or on nothing, it starts digging.
                controller.fsm?.PerformTransition(picked is not null && picked.Tag == EditoringState.WallTag ? toNewDel : toNewWall);
                break;
            case NormalEventArgs.Action.OnTouchUp:
                if (picked is null || touched is null) return;
                // Stored before the branch below, so it is set by the time of any transition;
                // MapMoveBuildState takes its building from this field.
                if (MainGameModel.instance is { } model) model.selectBuildingObject = touched;
                if (touched.IsCreated()) touched.OnNotification(this, e);
                else controller.fsm?.PerformTransition(toSelectBuilding);
                break;
        }
    }
}
