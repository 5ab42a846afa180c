using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A melee tank walking to its place beside the room it attacks; a unit in front of it on the way is struck first.</summary>
[StateClass(StatePrefixes.Fighter)]
public class TankSurroundState(ActorController controller, int stateID)
    : SurroundRunState(controller, stateID, Fighter.StateID.TankAtkState, Fighter.StateID.TankIdleState)
{
    protected override IHurtObject? FindInReach() => Targets.FindTankInAttackTarget();
}
