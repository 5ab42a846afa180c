using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>An attacker striking; a melee unit first walks to a free place beside a room it attacks.</summary>
[StateClass(StatePrefixes.Fighter)]
public class FAAtkState(ActorController controller, int stateID)
    : MeleeAtkState(controller, stateID, Fighter.StateID.FAIdleState, Fighter.StateID.FAWaitCDState, Fighter.StateID.FASurroundState);
