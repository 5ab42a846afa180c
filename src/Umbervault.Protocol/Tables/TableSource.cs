namespace Umbervault.Protocol.Tables;

/// <summary>Where the game reads a table from.</summary>
public enum TableSource
{
    /// <summary>An asset bundle of its own, downloaded and patched with the content.</summary>
    Bundle,

    /// <summary>A text resource inside the application, needed before any bundle can be read.</summary>
    BuiltIn,
}
