namespace Umbervault.Game.Core.Utilities;

/// <summary>Base of a look-up from keys to values of <typeparamref name="S"/>, filled by the subclass on first use.</summary>
public abstract class EnumLookup<TKey, S> where TKey : notnull where S : struct, Enum
{
    protected readonly Dictionary<TKey, S> m_EnumMap;
    bool initialized;

    protected EnumLookup(IEqualityComparer<TKey>? comparer = null) => m_EnumMap = new(comparer);

    protected abstract void Initialize();

    /// <summary>The value filed under the key; the type's default when none is.</summary>
    public S GetEnum(TKey key)
    {
        if (!initialized)
        {
            initialized = true;
            Initialize();
        }
        return m_EnumMap.GetValueOrDefault(key);
    }
}
