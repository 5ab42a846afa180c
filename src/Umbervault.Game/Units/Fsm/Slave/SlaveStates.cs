using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm.Slave;

/// <summary>The table from worker state id to state class, filed under <see cref="StatePrefixes.Slave"/>.</summary>
public static class SlaveStates
{
    static readonly Lazy<Type[]> types = new(() => FighterStates.StatesOf<Slave.StateID>(StatePrefixes.Slave));

    public static Type[] Types => types.Value;
}
