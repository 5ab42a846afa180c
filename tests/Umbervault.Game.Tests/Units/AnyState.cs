using Umbervault.Game.Units;
using Umbervault.Game.Units.Fsm;

namespace Umbervault.Game.Tests.Units;

/// <summary>Found as the machine's any-state by its name.</summary>
public sealed class AnyState(ActorController controller, int stateID) : ActorFSMState(controller, stateID)
{
    public int updates;

    public override void Update() => updates++;
}
