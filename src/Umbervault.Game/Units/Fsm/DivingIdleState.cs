using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// A diving soldier looking for a target: whoever struck it or its target building when in reach, otherwise it
/// picks the nearest building it wants and digs in to travel there underground.
/// </summary>
[StateClass(StatePrefixes.Fighter)]
public class DivingIdleState : FighterFSMState
{
    public const string DigIn = "DiggingIn";

    public Transition toRun = new((int)Fighter.StateID.DivingRunState);
    public Transition toAttack = new((int)Fighter.StateID.DivingAtkState);
    public Transition toWait = new((int)Fighter.StateID.DivingWaitCDState);

    /// <summary>The dig-in has started; its end sends the diver on its way.</summary>
    bool digging;

    public DivingIdleState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message)
    {
        digging = false;
        controller.PlayAni(FAIdleState.IdleAnimation);
        if (Targets.FindFlyInAttackTarget() is { } target)
        {
            controller.SetCurrentTarget(target, false);
            if (Targets.FindFlyInAttackTarget() is { } still)
            {
                controller.SetCurrentTarget(still, false);
                Go(toAttack);
            }
        }
        else SearchTarget();
    }

    public void SearchTarget()
    {
        if (Targets.FindFlyTargetRoom() is not { } building)
        {
            Go(toWait);
            return;
        }
        Targets.SetTargetRoom(building);
        digging = true;
        controller.PlayAni(DigIn);
    }

    public override void Update()
    {
        if (digging && IsAni(DeadState.EndAnimation)) Go(toRun, null);
    }

    public override void OnExit() => controller.StopSearch();

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
