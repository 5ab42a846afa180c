using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A tank striking; in melee it first walks to a free place beside a room it attacks.</summary>
[StateClass(StatePrefixes.Fighter)]
public class TankAtkState(ActorController controller, int stateID)
    : MeleeAtkState(controller, stateID, Fighter.StateID.TankIdleState, Fighter.StateID.TankWaitCDState, Fighter.StateID.TankSurroundState);
