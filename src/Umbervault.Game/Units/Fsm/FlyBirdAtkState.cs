using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A flying soldier striking its current target.</summary>
[StateClass(StatePrefixes.Fighter)]
public class FlyBirdAtkState : AtkState
{
    public new Transition toIdle = new((int)Fighter.StateID.FlyBirdIdleState);
    public new Transition toWait = new((int)Fighter.StateID.FlyBirdWaitCDState);

    public FlyBirdAtkState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void ToAttack() => controller.Attack(Targets.GetCurrentTarget());

    public override void ToIdle() => Go(toIdle);

    public override void ToWait() => Go(toWait);

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
