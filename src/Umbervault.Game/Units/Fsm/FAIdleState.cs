using Umbervault.Engine;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Units.Ai;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// An attacker looking for a target: something in reach and in sight is attacked at once, otherwise a building
/// search chooses the target building to walk to. Also the base of the bomber's, caller's and tank's idle states.
/// </summary>
[StateClass(StatePrefixes.Fighter)]
public class FAIdleState : FighterFSMState
{
    public const string IdleAnimation = "Idle";

    public Transition toRun = new((int)Fighter.StateID.FARunState);
    public Transition toAttack = new((int)Fighter.StateID.FAAtkState);
    public Transition toRunToRange = new((int)Fighter.StateID.FARunToRangeState);
    public Transition toWait = new((int)Fighter.StateID.FAWaitCDState);

    public FAIdleState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message)
    {
        controller.PlayAni(IdleAnimation);
        if (!FindToAttack() && IsCurrent) controller.SearchRoom(SearchRoomEnd);
    }

    /// <summary>Whether a target in reach and in sight was taken on.</summary>
    public bool FindToAttack()
    {
        if (Targets.FindFAInAttackTargetWithCheckWall() is not { } target) return false;
        controller.SetCurrentTarget(target, false);
        return ToAttack();
    }

    /// <summary>
    /// The wall check; a building behind a wall is dropped, since standing before it would last for ever, and the
    /// answer is then false so that the unit searches as if nothing were in reach.
    /// </summary>
    public virtual bool ToAttack()
    {
        if (CheckRayToAttack(toAttack, toRunToRange)) return true;
        DropBlockedTarget();
        return false;
    }

    /// <summary>The search's first result becomes the target building; nothing to search waits.</summary>
    public void SearchRoomEnd(FindTarget? found)
    {
        if (found is null)
        {
            Go(toWait);
            return;
        }
        Targets.targetRoom = found.GetFindTarget(false);
        ToRun(Targets.targetRoom);
    }

    /// <summary>Walks the result's route to a building that exists; otherwise waits.</summary>
    public virtual void ToRun(SearchData? result)
    {
        if (result is not null && EngineObject.IsAlive(result.room)) Go(toRun, [result.path!]);
        else Go(toWait);
    }

    public override void OnExit() => controller.StopSearch();

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
