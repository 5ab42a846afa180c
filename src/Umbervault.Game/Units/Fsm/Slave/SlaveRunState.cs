using Umbervault.Engine.Navigation;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.Units.Fsm.Slave;

/// <summary>A worker walking: to its building, where it starts work, or home, where it switches itself off.</summary>
[StateClass(StatePrefixes.Slave)]
public sealed class SlaveRunState(ActorController controller, int stateID) : SlaveFSMState(controller, stateID)
{
    public readonly Transition toWorking = new((int)Slave.StateID.SlaveWorkingState) { message = [] };

    /// <summary>This walk is the way home.</summary>
    public bool isOver;

    /// <summary>The way home has ended.</summary>
    public bool isDestory;

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message)
    {
        isOver = message is [_, true, ..];
        isDestory = false;
        if (message is [NavPath path, ..]) controller.actorView?.actorMove?.SetPath(path, Arrived);
        controller.PlayAni(nameof(ActorAniName.Walk));
    }

    void Arrived()
    {
        if (isOver) isDestory = true;
        else controller.fsm?.PerformTransition(toWorking);
    }

    public override void Update()
    {
        if (isDestory) controller.SceneObject.SetActive(false);
        else controller.actorView?.actorMove?.MoveTest();
    }
}
