/*
 * Update runs a timer that starts a room search, and NewSearchRoomEnd takes the answer and either
 * starts the walk or leaves the state waiting for another try.
 */
using Umbervault.Engine;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Units.Ai;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A caller looking, once a second, for a ruined room it can open for troops; it never attacks.</summary>
[StateClass(StatePrefixes.Fighter)]
public class CallIdleState : FAIdleState
{
    public new Transition toRun = new((int)Fighter.StateID.CallRunState);
    public float waitTime = 1;
    public float tempTime;
    public bool isSearch;

    public CallIdleState(ActorController controller, int stateID) : base(controller, stateID) { }

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message)
    {
        controller.PlayAni(IdleAnimation);
        isSearch = false;
        // The timer starts full, so the first Update searches at once; later searches wait out
        // waitTime.
        tempTime = waitTime;
    }

    public override void Update()
    {
        if (isSearch) return;
        tempTime += Time.DeltaTime;
        if (tempTime < waitTime) return;
        tempTime = 0;
        // While this is set the timer stands still, so searches don't overlap and the wait counts
        // from the answer.
        isSearch = true;
        controller.SearchRoom(NewSearchRoomEnd);
    }

    public void NewSearchRoomEnd(FindTarget? found)
    {
        isSearch = false;
        if (found?.GetLiveTarget() is not { } result) return;
        // CallRunState and CallActionState read this room, so it is stored before the transition.
        Targets.targetRoom = result;
        ToRun(result);
    }

    public override void ToRun(SearchData? result)
    {
        if (result is not null && EngineObject.IsAlive(result.room)) Go(toRun, [result.path!]);
    }
}
