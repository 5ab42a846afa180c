namespace Umbervault.Content.Art.Dungeon;

/// <summary>
/// The looks the rock of a dungeon can take, one per wall decoration: the cold violet rock every dungeon starts
/// with, rough grey stone in courses, and violet rock laced with glowing amethyst.
/// </summary>
public enum WallStyle
{
    Violet,
    RoughStone,
    Amethyst,
}
