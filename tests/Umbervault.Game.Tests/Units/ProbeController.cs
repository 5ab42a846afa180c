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
