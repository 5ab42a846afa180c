using Umbervault.Engine.Navigation;
using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// A defender standing guard: it takes on an attacker in reach, otherwise walks toward the nearest one it detects,
/// or back to its post. It asks for such a walk every frame that finds nothing, and any answer sets it walking.
/// </summary>
[StateClass(StatePrefixes.Fighter)]
public class FDIdleState : FighterFSMState
{
    public Transition toRun = new((int)Fighter.StateID.FDRunState);
    public Transition toAtk = new((int)Fighter.StateID.FDAtkState);
    public Transition toRunToRange = new((int)Fighter.StateID.FDRunToRangeState);

    public FDIdleState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message) => controller.PlayAni(FAIdleState.IdleAnimation);

    public override void Update()
    {
        var here = controller.Transform.Position;
        if (Targets.GetCurrentTarget() is null && Targets.GetAtkTargetWithMinDistance(here) is { } near) controller.SetCurrentTarget(near, false);
        if (Targets.GetCurrentTarget() is not null)
        {
            CheckRayToAttack(toAtk, toRunToRange);
            return;
        }
        if (Targets.GetDetectTargetWithMinDistance(here)?.GetTransform() is { } detected) controller.SearchPath(detected.Position, SearchPathEnd);
        else if (Targets.targetRoom is { room: not null } post) controller.SearchPath(post.GetCanWalkPos(), SearchPathEnd);
    }

    /// <summary>Any answer while the defender lives sends it walking, even after it has moved on.</summary>
    public override void SearchPathEnd(NavPath path)
    {
        if (IsDoAction()) Go(toRun, [path]);
    }
}
