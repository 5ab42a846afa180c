using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Dungeon.Fsm;

/// <summary>A wall state no wall ever enters; it keeps the state table whole.</summary>
[StateClass(StatePrefixes.Building)]
public sealed class WallOverState(BuildingController controller, int state) : BuildingFSMState(controller, state);
