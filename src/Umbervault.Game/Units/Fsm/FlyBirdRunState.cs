/*
 * Carries a flyer from the building chosen in FlyBirdIdleState to FlyBirdAtkState, either early
 * through CheckAtk or on arrival through TargetReached, with no wall check on either way.
 */
using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A flying soldier on its way, straight at its target building and around other flyers.</summary>
[StateClass(StatePrefixes.Fighter)]
public class FlyBirdRunState : RunState
{
    public Transition toAttack = new((int)Fighter.StateID.FlyBirdAtkState);
    public Transition toIdle = new((int)Fighter.StateID.FlyBirdIdleState);

    public FlyBirdRunState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void OnStart() => FARunState.MarkTargetRoom(controller);

    public override void CheckAtk()
    {
        // Reach is tested first, so a flyer whose target building is gone still strikes what it
        // can reach before it returns to idle to choose another.
        if (Targets.FindFlyInAttackTarget() is { } target)
        {
            controller.SetCurrentTarget(target, false);
            Go(toAttack);
        }
        else if (Targets.GetRoomTarget(false) is null) Go(toIdle);
    }

    public override void TargetReached()
    {
        controller.SetCurrentTarget(Targets.targetRoom?.room, false);
        Go(toAttack);
    }

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
