/*
 * Leaves the cool-down by the current target: one still set leads back to FDAtkState, none leads
 * to FDIdleState, which looks for the next attacker in reach.
 */
using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A defender's cool-down; the defender cycle itself never comes here.</summary>
[StateClass(StatePrefixes.Fighter)]
public class FDWaitCDState : WaitCDState
{
    public Transition toAtk = new((int)Fighter.StateID.FDAtkState);
    public Transition toIdle = new((int)Fighter.StateID.FDIdleState);

    public FDWaitCDState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void ToNextState() => Go(Targets.GetCurrentTarget() is null ? toIdle : toAtk);
}
