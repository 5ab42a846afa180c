using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.DevTools.MapCreate;

/// <summary>
/// A wall-editing state of the map creator that no state id names, so the flow never makes it: it would open the
/// catalogue on the build button and otherwise only move the camera.
/// </summary>
public sealed class MapEditWallState(MainGameController controller, int state) : FlowFSMState(controller, state)
{
    public readonly Transition toSelectFrom = new((int)StateID.MapSelectFromState);

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is NormalEventArgs normal && normal.GetAction() == NormalEventArgs.Action.BuildClick) controller.fsm?.PerformTransition(toSelectFrom);
        CommonFinger(e);
    }
}
