using Umbervault.Engine.Navigation;
using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>The base of every unit state (fighters' and workers'): a state of the unit's controller.</summary>
public abstract class ActorFSMState(ActorController controller, int stateID) : FSMState<ActorController>(controller, stateID)
{
    /// <summary>The answer to a path request the state made.</summary>
    public virtual void SearchPathEnd(NavPath path) { }
}
