using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A diving soldier's cool-down: then it strikes its current target again, or looks for another.</summary>
[StateClass(StatePrefixes.Fighter)]
public class DivingWaitCDState : WaitCDState
{
    public Transition toAtk = new((int)Fighter.StateID.DivingAtkState);
    public Transition toIdle = new((int)Fighter.StateID.DivingIdleState);

    public DivingWaitCDState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void ToNextState() => Go(Targets.GetCurrentTarget() is null ? toIdle : toAtk);

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
