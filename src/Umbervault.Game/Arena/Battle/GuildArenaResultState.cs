using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.Arena.Battle;

/// <summary>
/// Flow state 57, the outcome of a match. The flow keeps its place, but nothing enters it and it does nothing of
/// its own.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed class GuildArenaResultState(MainGameController controller, int state) : FlowFSMState(controller, state);
