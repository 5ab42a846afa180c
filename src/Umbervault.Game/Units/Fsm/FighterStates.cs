using Umbervault.Game.Core.Fsm;

namespace Umbervault.Game.Units.Fsm;

/// <summary>
/// The table from fighter state id to state class: entry i is the class filed (with <see cref="StateClassAttribute"/>
/// under <see cref="StatePrefixes.Fighter"/>) by the name of <see cref="Fighter.StateID"/> value i. Every value must
/// have its class: one without stops the table, and with it the unit's start, with an error.
/// </summary>
public static class FighterStates
{
    static readonly Lazy<Type[]> types = new(() => StatesOf<Fighter.StateID>(StatePrefixes.Fighter));

    public static Type[] Types => types.Value;

    /// <summary>
    /// The classes of a state enumeration's values in value order, each looked up by prefix and name. A value without
    /// a class is an error: the enumeration runs from 0 without gaps, and every value must have its state.
    /// </summary>
    public static Type[] StatesOf<TId>(string prefix) where TId : struct, Enum
    {
        var values = Enum.GetValues<TId>();
        var found = new Type[values.Max(v => Convert.ToInt32(v)) + 1];
        foreach (var value in values)
            found[Convert.ToInt32(value)] = StateClasses.Find(prefix + value)
                ?? throw new InvalidOperationException($"No state class for {typeof(TId).FullName}.{value} under {prefix}");
        return found;
    }
}
