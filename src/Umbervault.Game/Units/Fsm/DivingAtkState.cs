using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A diving soldier striking its current target.</summary>
[StateClass(StatePrefixes.Fighter)]
public class DivingAtkState : AtkState
{
    public new Transition toIdle = new((int)Fighter.StateID.DivingIdleState);
    public new Transition toWait = new((int)Fighter.StateID.DivingWaitCDState);

    public DivingAtkState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void ToAttack() => controller.Attack(Targets.GetCurrentTarget());

    public override void ToIdle() => Go(toIdle);

    public override void ToWait() => Go(toWait);

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
