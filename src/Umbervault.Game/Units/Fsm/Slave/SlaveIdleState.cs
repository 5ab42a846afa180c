using Umbervault.Engine.Navigation;
using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm.Slave;

/// <summary>A worker about to set out: it asks for the way to its building and walks it once the answer comes.</summary>
[StateClass(StatePrefixes.Slave)]
public sealed class SlaveIdleState(ActorController controller, int stateID) : SlaveFSMState(controller, stateID)
{
    readonly Transition toRun = new((int)Slave.StateID.SlaveRunState);

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message) => Worker.StartWork(SearchPathEnd);

    public override void SearchPathEnd(NavPath path)
    {
        toRun.SetMessage([path, false]);
        controller.fsm?.PerformTransition(toRun);
    }
}
