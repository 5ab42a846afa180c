namespace Umbervault.Server.Dungeon;

/// <summary>
/// Building numbers. Walls share one state per level: level 1 is uid 0 and each higher level has a reserved uid,
/// so a wall is found by its cell. Every other building gets a uid of its own above the reserved ones.
/// </summary>
public static class BuildingUids
{
    public const int WallLevelOne = 0;
    public const int MaxWallLevel = 99;
    public const int FirstUnique = 100;

    public static int ForWallLevel(int level) => level is >= 1 and <= MaxWallLevel
        ? level - 1
        : throw new ArgumentOutOfRangeException(nameof(level), level, "Walls have levels 1 to 99.");
}
