using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>The attacking demon hero walking to its target building, taking on what comes into reach.</summary>
[StateClass(StatePrefixes.Fighter)]
public class DevilFARunState : RunState
{
    public Transition toAttack = new((int)Fighter.StateID.DevilFAAtkState);
    public Transition toRunToRange = new((int)Fighter.StateID.DevilFARunToRangeState);
    public Transition toIdle = new((int)Fighter.StateID.DevilFAIdleState);

    public DevilFARunState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void OnStart() => FARunState.MarkTargetRoom(controller);

    public override void CheckAtk()
    {
        if (Targets.GetRoomTarget(false) is null)
        {
            Go(toIdle);
            return;
        }
        if (Targets.FindDevilAttackTarget() is not { } target) return;
        controller.SetCurrentTarget(target, false);
        CheckRayToAttack(toAttack, toRunToRange);
    }

    /// <summary>At the path's end; a building behind a wall is dropped and the demon looks again.</summary>
    public override void TargetReached()
    {
        if (CheckRayToAttack(toAttack, toRunToRange)) return;
        DropBlockedTarget();
        Go(toIdle);
    }

    protected override void PathFailed() => Go(toIdle);

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
