using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Dungeon.Fsm;

/// <summary>A building being moved, until the move is confirmed or undone.</summary>
[StateClass(StatePrefixes.Building)]
public sealed class MoveState(BuildingController controller, int state) : BuildingFSMState(controller, state)
{
    readonly Transition toNormal = To(Building.StateID.NormalState);

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (NormalEventArgs.GetAction(e) == NormalEventArgs.Action.BuildingSetOk) Go(toNormal);
    }
}
