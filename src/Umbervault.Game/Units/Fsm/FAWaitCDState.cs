using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>An attacker's cool-down: then it strikes its current target again, or looks for another.</summary>
[StateClass(StatePrefixes.Fighter)]
public class FAWaitCDState : WaitCDState
{
    public Transition toAtk = new((int)Fighter.StateID.FAAtkState);
    public Transition toIdle = new((int)Fighter.StateID.FAIdleState);

    public FAWaitCDState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void ToNextState() => Go(Targets.GetCurrentTarget() is null ? toIdle : toAtk);

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
