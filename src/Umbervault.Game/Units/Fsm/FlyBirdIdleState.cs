using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// A flying soldier looking for a target: whoever struck it or its target building when in reach, otherwise it
/// picks the nearest building it wants in a straight line and flies there, over rock.
/// </summary>
[StateClass(StatePrefixes.Fighter)]
public class FlyBirdIdleState : FighterFSMState
{
    public Transition toRun = new((int)Fighter.StateID.FlyBirdRunState);
    public Transition toAttack = new((int)Fighter.StateID.FlyBirdAtkState);
    public Transition toWait = new((int)Fighter.StateID.FlyBirdWaitCDState);

    public FlyBirdIdleState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message)
    {
        controller.PlayAni(FAIdleState.IdleAnimation);
        if (Targets.FindFlyInAttackTarget() is { } target)
        {
            controller.SetCurrentTarget(target, false);
            ToAttack();
        }
        else SearchTarget();
    }

    public void ToAttack()
    {
        if (Targets.FindFlyInAttackTarget() is not { } target) return;
        controller.SetCurrentTarget(target, false);
        Go(toAttack);
    }

    public void SearchTarget()
    {
        if (Targets.FindFlyTargetRoom() is not { } building)
        {
            Go(toWait);
            return;
        }
        Targets.SetTargetRoom(building);
        Go(toRun, null);
    }

    public override void OnExit() => controller.StopSearch();

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
