using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Flow.Fight;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.Flow.Revenge;

/// <summary>The fight of a revenge, leading to the revenge's result.</summary>
[StateClass(StatePrefixes.Flow)]
public sealed class RevengeingState(MainGameController controller, int state)
    : FightingState(controller, state, StateID.RevengeResultState);
