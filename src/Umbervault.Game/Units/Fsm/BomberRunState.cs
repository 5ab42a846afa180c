/*
 * Each walk ends in BomberAttackState or back in BomberIdleState. Both checks, during the walk and
 * at its end, hand a target to Strike.
 */
using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A bomber walking to its target building; the first thing in reach, or the building itself, is where it blows up.</summary>
[StateClass(StatePrefixes.Fighter)]
public class BomberRunState : RunState
{
    public Transition toAttack = new((int)Fighter.StateID.BomberAttackState);
    public Transition toIdle = new((int)Fighter.StateID.BomberIdleState);

    public BomberRunState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void CheckAtk()
    {
        if (Targets.FindBomberAttackTarget() is { } target)
        {
            Strike(target);
            return;
        }
        // Without a target room that can be hurt the walk has no goal, so the bomber returns to
        // idle to search again.
        if (Targets.GetRoomTarget(false) is not { room: IHurtObject building })
        {
            Go(toIdle);
            return;
        }
        if (Targets.IsInAttackTarget(building)) Strike(building);
    }

    void Strike(IHurtObject target)
    {
        // The target is stored before the transition because BomberAttackState reads it back in
        // OnEnter to choose the cell that blows up.
        controller.SetCurrentTarget(target, false);
        Go(toAttack);
    }

    public override void TargetReached()
    {
        if (Targets.FindBomberAttackTarget() is { } target) Strike(target);
        else Go(toIdle);
    }

    protected override void PathFailed() => Go(toIdle);

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
