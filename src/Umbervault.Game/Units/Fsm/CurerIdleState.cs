using Umbervault.Engine.Navigation;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// A curer choosing a friend to treat: the one it follows while it lives, else the nearest deployed attacker (then
/// the demon) that is no curer or caller and moves in a way it can reach; it walks to it or, without one, waits.
/// </summary>
[StateClass(StatePrefixes.Fighter)]
public class CurerIdleState : FighterFSMState
{
    public Transition toRun = new((int)Fighter.StateID.CurerRunState);
    public Transition toWait = new((int)Fighter.StateID.CurerWaitCDState);
    public readonly List<IHurtObject> templist = [];

    public CurerIdleState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message)
    {
        controller.PlayAni(FAIdleState.IdleAnimation);
        if (FindFollowTarget() is not { } friend || friend.GetTransform() is not { } at)
        {
            Go(toWait);
            return;
        }
        Targets.SetFollowTarget(friend);
        controller.SearchPath(at.Position, SearchDone);
    }

    public IHurtObject? FindFollowTarget()
    {
        if (Targets.GetFollowTarget() is { } kept) return kept;
        templist.Clear();
        if (MainGameModel.GetBattleModel() is { } battle)
        {
            foreach (var unit in battle.GetPutAttackList())
                if (IsAdd(unit)) templist.Add(unit);
            if (battle.GetPutDevil() is { } devil && IsAdd(devil)) templist.Add(devil);
        }
        return Battle.BattleService.GetTargetWithMinDistance(controller.Transform.Position, templist);
    }

    public bool IsAdd(ActorController unit) =>
        !unit.IsCurer() && !unit.IsCall() && !unit.IsDie() && Model?.IsCanAtkType(unit.GetMoveType()) == true;

    /// <summary>A way to the friend is walked; without one the friend is forgotten and the curer waits.</summary>
    public void SearchDone(NavPath path)
    {
        if (path.Error)
        {
            Targets.SetFollowTarget(null);
            Go(toWait);
        }
        else Go(toRun, [path]);
    }
}
