using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A curer's cool-down after a treatment; then it approaches its friend again.</summary>
[StateClass(StatePrefixes.Fighter)]
public class CurerWaitCDState : WaitCDState
{
    public Transition toAtk = new((int)Fighter.StateID.CurerActionState);
    public Transition toIdle = new((int)Fighter.StateID.CurerIdleState);

    public CurerWaitCDState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void ToNextState() => Go(toIdle);
}
