using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Shop.Backpack;

/// <summary>Nothing in the backpack: only the close button does anything.</summary>
[StateClass(StatePrefixes.Backpack)]
public sealed class EmptyState(BackpackController controller, int state) : BackpackStateBase(controller, state);
