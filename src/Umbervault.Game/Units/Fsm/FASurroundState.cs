using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>A melee attacker walking to its place beside the room it attacks; anything else in reach on the way is struck first.</summary>
[StateClass(StatePrefixes.Fighter)]
public class FASurroundState(ActorController controller, int stateID)
    : SurroundRunState(controller, stateID, Fighter.StateID.FAAtkState, Fighter.StateID.FAIdleState)
{
    protected override IHurtObject? FindInReach() => Targets.FindFAInAttackTargetWithCheckWall();
}
