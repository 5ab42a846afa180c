using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A unit stopped at a battle's end: it does nothing more.</summary>
[StateClass(StatePrefixes.Fighter)]
public class StopState : FighterFSMState
{
    public StopState(ActorController controller, int stateID) : base(controller, stateID) { }
}
