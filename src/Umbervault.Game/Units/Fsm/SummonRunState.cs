/*
 * Walks a summoner along the route in the message, with RunState.Update moving it and calling
 * CheckAtk. Losing the room target, a failed path or a soldier ready to be summoned sends it to
 * SummonIdleState; a target in reach or the path's end sends it to SummonAtkState.
 */
using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A summoner walking to its target building; missing soldiers it can call up send it back to stand.</summary>
[StateClass(StatePrefixes.Fighter)]
public class SummonRunState : RunState
{
    public Transition toAttack = new((int)Fighter.StateID.SummonAtkState);
    public Transition toIdle = new((int)Fighter.StateID.SummonIdleState);
    public readonly HybridModel? model;

    public SummonRunState(ActorController controller, int stateID) : base(controller, stateID) => model = controller.actorModel as HybridModel;

    public override void OnStart() => FARunState.MarkTargetRoom(controller);

    public override void Update()
    {
        base.Update();
        // The base update may already have changed state through CheckAtk or an arrival, so
        // IsCurrent keeps a second transition from following it.
        if (IsCurrent && SummonIdleState.CanSummonMore(model)) Go(toIdle);
    }

    public override void CheckAtk()
    {
        if (Targets.GetRoomTarget(false) is null)
        {
            Go(toIdle);
            return;
        }
        if (Targets.FindFAInAttackTargetWithCheckWall() is not { } target) return;
        controller.SetCurrentTarget(target, false);
        Go(toAttack);
    }

    public override void TargetReached() => Go(toAttack);

    protected override void PathFailed() => Go(toIdle);

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
