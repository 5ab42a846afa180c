namespace Umbervault.Game.Core.Utilities;

/// <summary>Base of a look-up from texts to values of <typeparamref name="S"/>, filled by the subclass on first use.</summary>
public abstract class EnumStringHelper<S> where S : struct, Enum
{
    protected readonly Dictionary<string, S> m_EnumMap = new(StringComparer.Ordinal);
    bool initialized;

    protected abstract void Initialize();

    /// <summary>The value filed under the text; the type's default when none is.</summary>
    public S GetEnum(string key)
    {
        if (!initialized)
        {
            initialized = true;
            Initialize();
        }
        return m_EnumMap.GetValueOrDefault(key);
    }

    public string GetString(S value) => value.ToString();
}
