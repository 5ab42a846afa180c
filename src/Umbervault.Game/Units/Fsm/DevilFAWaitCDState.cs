using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>The attacking demon hero's wait: then it strikes its current target, or looks for another.</summary>
[StateClass(StatePrefixes.Fighter)]
public class DevilFAWaitCDState : WaitCDState
{
    public Transition toAtk = new((int)Fighter.StateID.DevilFAAtkState);
    public Transition toIdle = new((int)Fighter.StateID.DevilFAIdleState);

    public DevilFAWaitCDState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void ToNextState() => Go(Targets.GetCurrentTarget() is null ? toIdle : toAtk);

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
