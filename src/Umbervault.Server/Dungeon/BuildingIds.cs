namespace Umbervault.Server.Dungeon;

/// <summary>Building kinds the server itself places or treats apart.</summary>
public static class BuildingIds
{
    public const long Throne = 210001;
    public const long Barracks = 210008;
    public const long Wall = 210101;
    public const long GoldMine = 230001;
    public const long StoneMine = 230002;
    public const long SoulMine = 230003;
}
