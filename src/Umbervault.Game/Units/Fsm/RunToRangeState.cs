using Umbervault.Engine.Navigation;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// Walking toward the current target until no wall stands between, looked at twice a second; the family attacks
/// then, or goes back to looking when the target is gone or the walk ends behind a wall.
/// </summary>
public abstract class RunToRangeState : FighterFSMState
{
    public float waitTime = 0.5f;

    /// <summary>Time since the last look, kept across entries.</summary>
    public float tempTime;

    public readonly int layerMask = Layers.GetMask("Wall");

    public NavPath? path;

    protected RunToRangeState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message)
    {
        controller.PlayAni(RunState.WalkAnimation);
        if (Targets.GetCurrentTarget()?.GetTransform() is { } at) controller.SearchPath(at.Position, SearchDone);
        else ToIdle();
    }

    /// <summary>Walks the route; a failed one starts no walk and the unit looks again.</summary>
    public void SearchDone(NavPath found)
    {
        if (found.Error || Mover is not { } mover)
        {
            ToIdle();
            return;
        }
        path = found;
        mover.SetPath(found, TargetReached);
    }

    public override void Update()
    {
        if (path is null) return;
        Mover?.Move();
        if (!IsCurrent || path is null) return;
        tempTime += Time.DeltaTime;
        if (tempTime < waitTime) return;
        tempTime -= waitTime;
        if (Targets.GetCurrentTarget() is not { } target) ToIdle();
        else if (!WallBetween(target)) ToAttack();
    }

    public void TargetReached()
    {
        path = null;
        if (Targets.GetCurrentTarget() is not { } target || WallBetween(target)) ToIdle();
        else ToAttack();
    }

    bool WallBetween(IHurtObject target) => target.GetTransform() is { } at && ActorService.RayCast(controller.Transform, at, layerMask);

    public override void OnExit()
    {
        path = null;
        controller.StopSearch();
    }

    public virtual void ToIdle() { }

    public virtual void ToAttack() { }
}
