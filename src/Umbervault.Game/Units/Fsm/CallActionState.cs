using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A caller calling at a ruined room, which opens it for the attacker's troops; then it looks for the next one.</summary>
[StateClass(StatePrefixes.Fighter)]
public class CallActionState : FighterFSMState
{
    public Transition toIdle = new((int)Fighter.StateID.CallIdleState);

    public CallActionState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message)
    {
        controller.PlayAni(HybridController.AttackAnimation);
        Targets.targetRoom?.room?.OnNotification(this, NormalEventArgs.GetInstance([NormalEventArgs.Action.BuildingPutSolider]));
    }

    public override void Update()
    {
        if (IsAni(FAIdleState.IdleAnimation)) Go(toIdle);
    }
}
