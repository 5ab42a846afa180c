using Umbervault.Engine.Maths;
using Umbervault.Engine.Navigation;
using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// Walking: ground units follow the route of the message, flyers and diggers steer straight at their target or
/// their target building. Each frame a step, then the family's look for something to attack.
/// </summary>
[StateClass(StatePrefixes.Fighter)]
public class RunState : FighterFSMState
{
    public const string WalkAnimation = "Walk";

    /// <summary>Flyers steer around each other toward this many times their offset.</summary>
    const float AvoidanceReach = 5;

    public bool isRun;

    public RunState(ActorController controller, int stateID) : base(controller, stateID) { }

    /// <summary>
    /// Follows the path of the message (ground units); a failed or missing path starts no walk, and the family sends
    /// the unit back to look again. The mover may report arrival at once.
    /// </summary>
    public override void OnEnter(FSMState<ActorController>? preState, object[]? message) => Walk(message);

    /// <summary>
    /// The walk, then the place the unit held beside a building as it came in is given up. A place taken on the way,
    /// by an attack that the walk led straight on to (a route that failed or ended at once), belongs to that attack
    /// and is kept.
    /// </summary>
    protected void WalkOffHeldPlace(object[]? message)
    {
        var held = controller.cr;
        Walk(message);
        if (held is not null && ReferenceEquals(controller.cr, held)) controller.MoveState();
    }

    void Walk(object[]? message)
    {
        isRun = true;
        controller.PlayAni(WalkAnimation);
        if (Model?.moveType != MoveType.Nomral) return;
        if (message is not [NavPath { Error: false } path, ..] || Mover is not { } mover)
        {
            isRun = false;
            PathFailed();
            return;
        }
        mover.SetPath(path, TargetReached);
    }

    public override void Update()
    {
        if (!isRun) return;
        Move();
        if (IsCurrent && isRun) CheckAtk();
    }

    /// <summary>One step along the route, or straight at the target or target building.</summary>
    public void Move()
    {
        if (Mover is not { } mover) return;
        if (Model?.moveType == MoveType.Nomral)
        {
            mover.Move();
            return;
        }
        var to = Targets.GetCurrentTarget()?.GetTransform() ?? Targets.targetRoom?.GetTransform();
        if (to is null) return;
        var offset = ActorService.GetLookDirection(controller.Transform, to);
        mover.RotateTowards(offset);
        if (mover.agent is not null) mover.MoveWithRVO(offset * AvoidanceReach);
        else mover.MoveNoCollision(GameMath.Normalize(offset));
    }

    /// <summary>A current target is attacked; otherwise the nearest one in reach becomes current.</summary>
    public virtual void CheckAtk()
    {
        if (Targets.GetCurrentTarget() is not null)
        {
            ToAttack();
            return;
        }
        if (Targets.GetAtkTargetWithMinDistance(controller.Transform.Position) is { } nearest) controller.SetCurrentTarget(nearest, false);
    }

    public virtual void ToAttack() { }

    public virtual void TargetReached() { }

    /// <summary>The family's answer to a route that cannot be walked: as a rule, back to its idle state.</summary>
    protected virtual void PathFailed() { }
}
