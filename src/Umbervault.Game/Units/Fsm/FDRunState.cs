/*
 * Walks a defender until it can attack or the walk ends; arrival and a failed path both return it
 * to FDIdleState, which looks for a target again.
 */
using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A defender walking, taking on an attacker that comes into reach.</summary>
[StateClass(StatePrefixes.Fighter)]
public class FDRunState : RunState
{
    public Transition toRunToRange = new((int)Fighter.StateID.FDRunToRangeState);
    public Transition toAttack = new((int)Fighter.StateID.FDAtkState);
    public Transition toIdle = new((int)Fighter.StateID.FDIdleState);

    public FDRunState(ActorController controller, int stateID) : base(controller, stateID) { }

    /// <summary>
    /// The result is ignored: false means no transition was made here.
    /// </summary>
    public override void ToAttack() => CheckRayToAttack(toAttack, toRunToRange);

    public override void TargetReached() => Go(toIdle);

    protected override void PathFailed() => Go(toIdle);
}
