using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// A defender striking: it strikes again whenever it stands or walks, held back only by its own attack guard, and
/// goes back to guarding once the target is gone, dead or out of reach.
/// </summary>
[StateClass(StatePrefixes.Fighter)]
public class FDAtkState : AtkState
{
    public new Transition toIdle = new((int)Fighter.StateID.FDIdleState);
    public new Transition toWait = new((int)Fighter.StateID.FDWaitCDState);

    public FDAtkState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void DoAttack()
    {
        target = Targets.GetCurrentTarget();
        if (target is null) Go(toIdle);
        else controller.Attack(target);
    }

    public override void Update()
    {
        if (target is null || target.IsDie() || controller.targetIsNull)
        {
            Go(toIdle);
            return;
        }
        if (IsAni(idle) || IsAni(walk)) controller.Attack(target);
    }

    public override void ToIdle() => Go(toIdle);

    public override void ToWait() => Go(toWait);
}
