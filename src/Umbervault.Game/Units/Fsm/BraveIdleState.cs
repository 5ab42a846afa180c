using Umbervault.Engine.Navigation;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A challenger standing in the home dungeon: in home editing it sets off for a patrol room every 3 seconds or so.</summary>
[StateClass(StatePrefixes.Fighter)]
public class BraveIdleState : FighterFSMState
{
    public Transition toRun = new((int)Fighter.StateID.InHomeRunState);
    public float waitTime = 3;
    public float tempTime;

    public BraveIdleState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message) => tempTime = 0;

    public override void Update()
    {
        if (!MainGameModel.IsEdit()) return;
        tempTime += Time.DeltaTime;
        if (tempTime <= waitTime) return;
        tempTime = 0;
        ChangePatrolmanTarget(SearchDone);
    }

    public void SearchDone(NavPath path) => Go(toRun, [path]);

    public override void OnExit() => controller.StopSearch();
}
