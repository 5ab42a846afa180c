/*
 * Picks a tank's next state on entry. OnEnter first tries a target in reach through ToAttack,
 * where the ray check chooses between striking and walking into range. Failing that, it starts a
 * building search that answers in NewSearchRoomEnd; a usable result goes on through ToRun with its
 * path, anything else to the wait state.
 */
using Umbervault.Engine;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Flow;
using Umbervault.Game.Units.Ai;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// A tank (and every attacking challenger and bubble roller) looking for a target: its target building or a unit
/// in front of it when in reach, otherwise a search that goes for blocks first.
/// </summary>
[StateClass(StatePrefixes.Fighter)]
public class TankIdleState : FAIdleState
{
    /// <summary>
    /// These four hide the base fields of the same names; base code that names them still reads the
    /// base's own, so the overrides below matter.
    /// </summary>
    public new Transition toRun = new((int)Fighter.StateID.TankRunState);
    public new Transition toAttack = new((int)Fighter.StateID.TankAtkState);
    public new Transition toRunToRange = new((int)Fighter.StateID.TankRunToRangeState);
    public new Transition toWait = new((int)Fighter.StateID.TankWaitCDState);

    public TankIdleState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message)
    {
        controller.PlayAni(IdleAnimation);
        if (Targets.FindTankInAttackTarget() is { } target && !target.IsDie())
        {
            controller.SetCurrentTarget(target, false);
            // A blocked target makes ToAttack return false and the search follows, but only while
            // this is still the current state.
            if (ToAttack() || !IsCurrent) return;
        }
        controller.findTarget?.NewSearchBuildingTarget(MainGameModel.GetCurrentMapModel()?.buildingArray ?? [], NewSearchRoomEnd);
    }

    public override bool ToAttack()
    {
        if (CheckRayToAttack(toAttack, toRunToRange)) return true;
        DropBlockedTarget();
        return false;
    }

    public void NewSearchRoomEnd(FindTarget? found)
    {
        if (found is not null)
        {
            Targets.targetRoom = found.GetFindTarget(true);
            if (Targets.targetRoom is { } room && !room.IsDie())
            {
                ToRun(room);
                return;
            }
        }
        Go(toWait);
    }

    public override void ToRun(SearchData? result)
    {
        if (result is null || result.IsDie() || !EngineObject.IsAlive(result.room)) Go(toWait);
        else Go(toRun, [result.path!]);
    }
}
