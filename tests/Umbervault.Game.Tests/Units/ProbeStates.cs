using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Units;
using Umbervault.Game.Units.Fsm;

namespace Umbervault.Game.Tests.Units;

/// <summary>A troop whose machine holds probe states at ids 0, 1 and 7 only, so tests see what reaches it.</summary>
public sealed class ProbeController : HybridController
{
    public override Type?[] GetStateAssemblyTypes() =>
        [typeof(ProbeState), typeof(AnyState), null, null, null, null, null, typeof(ProbeState)];
}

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

/// <summary>Found as the machine's any-state by its name.</summary>
public sealed class AnyState(ActorController controller, int stateID) : ActorFSMState(controller, stateID)
{
    public int updates;

    public override void Update() => updates++;
}
