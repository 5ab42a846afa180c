namespace Umbervault.Content.Tests.Check;

/// <summary>
/// Pictures that tables name but nobody has drawn yet. The content check lets these through and fails on
/// any other missing name, so a misspelt name is still caught; a name drawn since must leave this list.
/// </summary>
public static class ArtStillToDraw
{
    /// <summary>Sprites: decoration, buff, portrait and competition pictures.</summary>
    public static readonly IReadOnlySet<string> Sprites = new HashSet<string>(StringComparer.OrdinalIgnoreCase)
    {
        "Icon_Br101", "Icon_Br102", "Icon_Br103", "Icon_Br201", "Icon_Br301", "Icon_Br401", "Icon_Br501",
        "Icon_De001", "Icon_De003", "Icon_De005", "Icon_De010",
        "Icon_Hy101", "Icon_Hy102", "Icon_Hy201", "Icon_Hy202", "Icon_Hy302", "Icon_Hy307", "Icon_Hy401", "Icon_Hy402", "Icon_Hy503", "Icon_Hy601", "Icon_Hy701", "Icon_Hy801", "Icon_Hy901",
    };

}
