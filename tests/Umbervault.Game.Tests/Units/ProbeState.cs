/*
 * Records what the state machine sends it: each entry raises a count and overwrites the last
 * message, while notifications pile up in order of arrival, for tests to read back.
 */
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Units;
using Umbervault.Game.Units.Fsm;

namespace Umbervault.Game.Tests.Units;

/// <summary>Counts what happens to it.</summary>
public sealed class ProbeState(ActorController controller, int stateID) : ActorFSMState(controller, stateID)
{
    public readonly List<EventArgs> heard = [];
    public int entered;
    public object[]? lastMessage;

    public override void OnEnter(FSMState<ActorController>? preState, object[]? message)
    {
        entered++;
        lastMessage = message;
    }

    public override void OnNotification(object? sender, EventArgs e) => heard.Add(e);
}
