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

    /// <summary>
    /// A flyer strikes from above the rock, so no wall stands between it and its target. Checking for one made it
    /// drop a building it had just found in reach, find it again and drop it again, without end.
    /// </summary>
    public override void DoAttack()
    {
        target = Targets.GetCurrentTarget();
        if (target is null) ToIdle();
        else ToAttack();
    }

    public override void ToIdle() => Go(toIdle);

    public override void ToWait() => Go(toWait);

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
