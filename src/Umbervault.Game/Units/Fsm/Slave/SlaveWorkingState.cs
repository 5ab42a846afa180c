using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Units.Fsm.Slave;

/// <summary>A worker at work, facing its building; when the building is moved it sets out again for the new place.</summary>
[StateClass(StatePrefixes.Slave)]
public sealed class SlaveWorkingState(ActorController controller, int stateID) : SlaveFSMState(controller, stateID)
{
    readonly Transition toIdle = new((int)Slave.StateID.SlaveIdleState) { message = [] };

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message)
    {
        if (Worker.GetTargetRoom() is { } room) controller.actorView?.LookAt(room.Transform.Position);
        controller.PlayAni(nameof(ActorAniName.Build));
    }

    public override void Update()
    {
        if (Worker.IsRoomMove()) controller.fsm?.PerformTransition(toIdle);
    }
}
