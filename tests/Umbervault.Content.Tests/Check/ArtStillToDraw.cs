namespace Umbervault.Content.Tests.Check;

/// <summary>
/// Pictures that tables name but nobody has drawn yet. The content check lets these through and fails on
/// any other missing name, so a misspelt name is still caught; a name drawn since must leave this list.
/// </summary>
public static class ArtStillToDraw
{
    /// <summary>Sprites; every picture a table names is drawn now, by hand or from the models.</summary>
    public static readonly IReadOnlySet<string> Sprites = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
}
