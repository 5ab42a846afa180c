namespace Umbervault.Game.Core.Utilities;

/// <summary>Base of a look-up from numbers to values of <typeparamref name="S"/>, filled by the subclass on first use.</summary>
public abstract class EnumIntHelper<S> where S : struct, Enum
{
    protected readonly Dictionary<int, S> m_EnumMap = [];
    bool initialized;

    protected abstract void Initialize();

    /// <summary>The value filed under the number; the type's default when none is.</summary>
    public S GetEnum(int key)
    {
        if (!initialized)
        {
            initialized = true;
            Initialize();
        }
        return m_EnumMap.GetValueOrDefault(key);
    }
}
