namespace Umbervault.Desktop.Input;

/// <summary>What a <see cref="KeyChange"/> reports.</summary>
public enum KeyChangeKind
{
    Press,
    /// <summary>The key held long enough for the system to repeat it.</summary>
    Repeat,
    Release,
    /// <summary>A character typed, with its code point in place of a key.</summary>
    Character,
}
