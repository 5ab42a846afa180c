using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Units.Fsm.Slave;

/// <summary>The base of the worker states: a state of a worker's controller.</summary>
public abstract class SlaveFSMState(ActorController controller, int stateID) : ActorFSMState(controller, stateID)
{
    protected SlaveController Worker => (SlaveController)controller;
}
