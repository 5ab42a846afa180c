using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// The table from fighter state id to state class: entry i is the class filed (with <see cref="StateClassAttribute"/>
/// under <see cref="StatePrefixes.Fighter"/>) by the name of <see cref="Fighter.StateID"/> value i. A value whose
/// class is not filed has no entry, so a machine built from the table lacks that state and a move to it does nothing.
/// </summary>
public static class FighterStates
{
    static readonly Lazy<Type?[]> types = new(() => StatesOf<Fighter.StateID>(StatePrefixes.Fighter));

    public static Type?[] Types => types.Value;

    /// <summary>The classes of a state enumeration's values in value order, each looked up by prefix and name.</summary>
    public static Type?[] StatesOf<TId>(string prefix) where TId : struct, Enum
    {
        var values = Enum.GetValues<TId>();
        var found = new Type?[values.Max(v => Convert.ToInt32(v)) + 1];
        foreach (var value in values) found[Convert.ToInt32(value)] = StateClasses.Find(prefix + value);
        return found;
    }
}
