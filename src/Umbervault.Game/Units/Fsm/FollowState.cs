using Umbervault.Engine.Navigation;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// A hybrid of the battle army at home, following the guard demon to its place in the line (patrolling rooms when
/// there is no guard). Flyers stand still. Its first entry waits for its jump-out.
/// </summary>
[StateClass(StatePrefixes.Fighter)]
public class FollowState : RunState
{
    public const string JumpOut = "JumpOut_01";

    public Transition toFollowRun = new((int)Fighter.StateID.FollowRunState);
    public bool isSearch;
    public bool isFirst = true;

    public FollowState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message)
    {
        isSearch = false;
        if (isFirst) controller.PlayAniTran(JumpOut);
    }

    public override void Update()
    {
        if (isFirst)
        {
            if (View?.IsAniTranName(FAInitState.End) == true) isFirst = false;
            return;
        }
        if (isSearch || controller.IsFly()) return;
        if (FightLinks.Guard is not { } guard)
        {
            ChangePatrolmanTarget(SearchDone);
            return;
        }
        isSearch = true;
        int n = FightLinks.GetFollowIndex(controller);
        controller.SearchPath(AddressConversion.GetCanFollowPos(n + 1, guard), SearchDone);
    }

    /// <summary>A route is walked; a failed one is asked for again next frame.</summary>
    public void SearchDone(NavPath path)
    {
        if (!path.Error) Go(toFollowRun, [path]);
        else isSearch = false;
    }
}
