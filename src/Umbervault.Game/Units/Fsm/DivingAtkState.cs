using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A diving soldier striking its current target.</summary>
[StateClass(StatePrefixes.Fighter)]
public class DivingAtkState(ActorController controller, int stateID)
    : AboveWallsAtkState(controller, stateID, Fighter.StateID.DivingIdleState, Fighter.StateID.DivingWaitCDState);
