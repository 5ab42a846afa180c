using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Units.Fsm;

namespace Umbervault.Game.Dungeon.Fsm;

/// <summary>
/// The table from building state id to state class: entry i is the class filed (with <see cref="StateClassAttribute"/>
/// under <see cref="StatePrefixes.Building"/>) by the name of <see cref="Building.StateID"/> value i. The trap and
/// wall states are filed by their own code; a value whose class is not filed has no entry, so a machine built from
/// the table lacks that state and a move to it does nothing.
/// </summary>
public static class BuildingStates
{
    static readonly Lazy<Type?[]> types = new(() => FighterStates.StatesOf<Building.StateID>(StatePrefixes.Building));

    public static Type?[] Types => types.Value;
}
