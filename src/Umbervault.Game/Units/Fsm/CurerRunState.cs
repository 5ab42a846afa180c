/*
 * The friend can move while the curer walks, so its reach is tested both on the way and at the
 * path's end.
 */
using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A curer walking to its friend until the friend is within reach.</summary>
[StateClass(StatePrefixes.Fighter)]
public class CurerRunState : RunState
{
    public Transition toAction = new((int)Fighter.StateID.CurerActionState);
    public Transition toIdle = new((int)Fighter.StateID.CurerIdleState);

    public CurerRunState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void CheckAtk()
    {
        if (Targets.GetFollowTarget() is not { } friend) Go(toIdle);
        else if (Targets.IsInAttackRange(friend)) ToAttack();
    }

    public override void TargetReached()
    {
        // The path led to where the friend stood when it was searched; if it has moved out of
        // reach, CurerIdleState searches a new path to it.
        if (Targets.GetFollowTarget() is { } friend && Targets.IsInAttackRange(friend)) ToAttack();
        else Go(toIdle);
    }

    public override void ToAttack() => Go(toAction, null);

    protected override void PathFailed() => Go(toIdle);
}
