/*
 * Decides what a standing summoner does next: summon, strike, walk or wait. OnEnter calls Action,
 * which tries these in order and stops at the first that applies; the room search answers through
 * SearchRoomEnd. A summon takes two steps: CreateSummonSolider starts the animation and raises the
 * summon flag, and Update brings the soldiers out once the idle animation is back. Each soldier
 * taken joins model.summonList, from which the next shortfall is worked out.
 */
using Umbervault.Engine;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Units.Ai;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// A summoner standing: when its summon cool-down allows and soldiers are missing it calls up as many as the
/// battle still holds ready, around itself; otherwise it fights like a plain soldier.
/// </summary>
[StateClass(StatePrefixes.Fighter)]
public class SummonIdleState : FighterFSMState
{
    public const string SummonAnimation = "Summon";

    public Transition toRun = new((int)Fighter.StateID.SummonRunState);
    public Transition toAttack = new((int)Fighter.StateID.SummonAtkState);
    public Transition toWait = new((int)Fighter.StateID.SummonWaitCDState);
    public Transition toInit = new((int)Fighter.StateID.InitState);
    public bool summon;
    public readonly HybridModel? model;

    public SummonIdleState(ActorController controller, int stateID) : base(controller, stateID) => model = controller.actorModel as HybridModel;

    /// <summary>
    /// Fewer soldiers live than the summoner may keep, and the battle still holds one ready; with none left the
    /// summoner goes on as if it kept them all.
    /// </summary>
    public static bool CanSummonMore(HybridModel? model) =>
        model is not null && model.CheckSummonSolider() && FightLinks.CountPreloadAtkActor(model.GetSummonID()) > 0;

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message)
    {
        summon = false;
        controller.PlayAni(FAIdleState.IdleAnimation);
        Action();
    }

    public void Action()
    {
        // A started summon or attack ends the round here, so no room search begins whose answer
        // could pull the unit out of it.
        if (CreateSummonSolider() || FindToAttack()) return;
        controller.SearchRoom(SearchRoomEnd);
    }

    public bool CreateSummonSolider()
    {
        // The summon flag blocks a second start while one is pending; the model is null when it is
        // not a HybridModel, and such a unit never summons.
        if (model is null || !model.IsSummonCD() || summon || !CanSummonMore(model)) return false;
        model.UpdateSummonCD();
        controller.PlayAni(SummonAnimation);
        summon = true;
        return true;
    }

    bool FindToAttack()
    {
        if (Targets.FindFAInAttackTargetWithCheckWall() is not { } target) return false;
        controller.SetCurrentTarget(target, false);
        Go(toAttack);
        return true;
    }

    public override void Update()
    {
        if (!summon || !IsAni(FAIdleState.IdleAnimation) || model is null) return;
        summon = false;
        model.summonList ??= [];
        // With a summonCount of 5 and 2 in the list, 3 are missing and i runs from 0 to 2; a full
        // list gives 0 and skips the loop.
        int missing = model.summonCount - model.summonList.Count;
        for (int i = 0; i < missing; i++)
        {
            // The battle may hold fewer ready soldiers than are missing; the loop then ends early
            // and those already placed stay.
            if (FightLinks.GetPreloadAtkActor(model.GetSummonID()) is not { } soldier) break;
            MainGameModel.GetBattleModel()?.AddPutAttackList(soldier);
            soldier.Transform.Position = AddressConversion.GetCanFollowPos(i, controller);
            soldier.SceneObject.SetActive(true);
            soldier.fsm?.PerformTransition(toInit);
            (soldier as HybridController)?.Reuse();
            MainGameView.instance?.effectUIView?.ShowSummonEffect(soldier.Transform.Position);
            model.summonList.Add(soldier);
        }
        Go(toWait);
    }

    public void SearchRoomEnd(FindTarget? found)
    {
        if (found is null)
        {
            Go(toWait);
            return;
        }
        Targets.targetRoom = found.GetFindTarget(false);
        // The building must still be alive before its path is handed to the run state; otherwise
        // the summoner waits.
        if (Targets.targetRoom is { } result && EngineObject.IsAlive(result.room)) Go(toRun, [result.path!]);
        else Go(toWait);
    }

    public override void OnExit() => controller.StopSearch();

    public override void OnNotification(object? sender, EventArgs e) => FACommand(sender, e);
}
