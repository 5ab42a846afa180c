using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A defender walking around a wall toward the attacker it wants to hit.</summary>
[StateClass(StatePrefixes.Fighter)]
public class FDRunToRangeState : RunToRangeState
{
    public Transition toAttack = new((int)Fighter.StateID.FDAtkState);
    public Transition toIdle = new((int)Fighter.StateID.FDIdleState);

    public FDRunToRangeState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void ToAttack() => Go(toAttack);

    public override void ToIdle() => Go(toIdle);
}
