using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Dungeon.Fsm;

/// <summary>A state every building holds and none enters by itself; it does nothing.</summary>
[StateClass(StatePrefixes.Building)]
public sealed class HurtState(BuildingController controller, int state) : BuildingFSMState(controller, state);
