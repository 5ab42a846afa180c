namespace Umbervault.Content.Art.Effects.Building;

/// <summary>
/// Where the building effects are found, by footprint width: one scaffolding and one explosion for every width,
/// a fire from width 3, a rock burst for every room width, a construction puff for every width, and the ball and
/// broken wall that all share.
/// </summary>
public static class BuildingEffects
{
    /// <summary>The narrowest and widest footprints that have effects of their own.</summary>
    public const int NarrowestWidth = 1;
    public const int WidestWidth = 5;
    /// <summary>Rooms, and so their fire and rock bursts, are at least this wide.</summary>
    public const int NarrowestRoom = BuildingFire.FirstWidth;

    public const string Ball = "Building/Bu/BudlindLevelUp";
    public const string WallBroken = "Prefab/Building/WallBroken";

    public static string Scaffolding(int width) => $"Building/Bu/{width}x{width}_Scaffolding";
    public static string Explosion(int width) => $"Building/Bu/{width}x{width}_vfx_Explosion";
    public static string Fire(int width) => $"Building/Bu/Bu_{width}_fire";
    public static string RockBurst(int width) => $"Building/Bu/Bu_{width}_Rock";
    public static string BuildPuff(int width) => $"Building/Bu/Bu_{width}_Build";

    public static IEnumerable<int> Widths => Enumerable.Range(NarrowestWidth, WidestWidth - NarrowestWidth + 1);
    public static IEnumerable<int> RoomWidths => Enumerable.Range(NarrowestRoom, WidestWidth - NarrowestRoom + 1);
}
