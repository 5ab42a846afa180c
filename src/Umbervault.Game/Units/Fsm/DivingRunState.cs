using System.Collections;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// A diving soldier underground, where nothing can find or hit it, heading straight for its target; it digs out
/// beside whatever comes into reach and strikes it, or, without a target building, looks again.
/// </summary>
[StateClass(StatePrefixes.Fighter)]
public class DivingRunState : RunState
{
    public const string DigOut = "DiggingOut";

    public Transition toAttack = new((int)Fighter.StateID.DivingAtkState);
    public Transition toIdle = new((int)Fighter.StateID.DivingIdleState);

    /// <summary>The dig-out under way; it ends with the state.</summary>
    Routine? digOut;

    public DivingRunState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void OnStart() => FARunState.MarkTargetRoom(controller);

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message)
    {
        base.OnEnter(preState, message);
        if (Model is { } model) model.diving = true;
    }

    public override void CheckAtk()
    {
        if (Targets.GetRoomTarget(false) is null)
        {
            StartDigOut(() => Go(toIdle));
            return;
        }
        if (Targets.FindFlyInAttackTarget() is not { } target) return;
        StartDigOut(() =>
        {
            controller.SetCurrentTarget(target, false);
            Go(toAttack);
        });
    }

    public override void TargetReached() => StartDigOut(() =>
    {
        if (Targets.targetRoom?.room is not { } building) return;
        controller.SetCurrentTarget(building, false);
        Go(toAttack);
    });

    void StartDigOut(Action then)
    {
        if (digOut is not null) return;
        digOut = controller.StartRoutine(WaitToAction(then));
    }

    /// <summary>Stops walking, digs out, and once back at "Idle" does what comes next.</summary>
    public IEnumerator WaitToAction(Action then)
    {
        isRun = false;
        controller.PlayAni(DigOut);
        while (!IsAni(FAIdleState.IdleAnimation)) yield return null;
        digOut = null;
        then();
    }

    /// <summary>Above ground again; a dig-out still under way ends here, so that it cannot pull an interrupted or stopped diver into an attack.</summary>
    public override void OnExit()
    {
        if (Model is { } model) model.diving = false;
        if (digOut is not null) controller.StopRoutine(digOut);
        digOut = null;
    }

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
