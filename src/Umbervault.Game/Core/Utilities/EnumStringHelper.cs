namespace Umbervault.Game.Core.Utilities;

/// <summary>Base of a look-up from texts (compared ordinally) to values of <typeparamref name="S"/>.</summary>
public abstract class EnumStringHelper<S>() : EnumLookup<string, S>(StringComparer.Ordinal) where S : struct, Enum
{
    public string GetString(S value) => value.ToString();
}
