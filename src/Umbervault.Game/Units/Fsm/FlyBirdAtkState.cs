using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A flying soldier striking its current target.</summary>
[StateClass(StatePrefixes.Fighter)]
public class FlyBirdAtkState(ActorController controller, int stateID)
    : AboveWallsAtkState(controller, stateID, Fighter.StateID.FlyBirdIdleState, Fighter.StateID.FlyBirdWaitCDState);
