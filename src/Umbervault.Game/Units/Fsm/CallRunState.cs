using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A caller walking to a ruined room; a room that stands after all sends it back to looking.</summary>
[StateClass(StatePrefixes.Fighter)]
public class CallRunState : RunState
{
    public Transition toAction = new((int)Fighter.StateID.CallActionState);
    public Transition toIdle = new((int)Fighter.StateID.CallIdleState);

    public CallRunState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void Update()
    {
        if (Targets.targetRoom is { room: not null } room && !room.IsDie()) Go(toIdle);
        Move();
    }

    public override void TargetReached() => ToAttack();

    public override void ToAttack() => Go(toAction);

    protected override void PathFailed() => Go(toIdle);
}
