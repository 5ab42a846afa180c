using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A flying soldier's cool-down, through which no interruption reaches it: then it strikes its current target again, or looks for another.</summary>
[StateClass(StatePrefixes.Fighter)]
public class FlyBirdWaitCDState : WaitCDState
{
    public Transition toAtk = new((int)Fighter.StateID.FlyBirdAtkState);
    public Transition toIdle = new((int)Fighter.StateID.FlyBirdIdleState);

    public FlyBirdWaitCDState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void ToNextState() => Go(Targets.GetCurrentTarget() is null ? toIdle : toAtk);
}
