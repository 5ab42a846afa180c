using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A follower walking to its place behind the guard demon; each arrival asks for the next walk.</summary>
[StateClass(StatePrefixes.Fighter)]
public class FollowRunState : RunState
{
    public Transition toFollow = new((int)Fighter.StateID.FollowState);

    public FollowRunState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void TargetReached() => Go(toFollow);

    protected override void PathFailed() => Go(toFollow);
}
