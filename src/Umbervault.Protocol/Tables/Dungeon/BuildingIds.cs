namespace Umbervault.Protocol.Tables.Dungeon;

/// <summary>The building kinds, by their ids in the building table, that client and server place or treat apart.</summary>
public static class BuildingIds
{
    public const long Throne = 210001;
    public const long GoldVault = 210002;
    public const long StoneVault = 210003;
    public const long Barracks = 210008;
    public const long GuildHall = 210011;
    public const long TrainingRoom = 210013;
    public const long Hatchery = 210014;
    public const long SoulVault = 210015;
    public const long Wall = 210101;
    public const long GoldMine = 230001;
    public const long StoneMine = 230002;
    public const long SoulMine = 230003;

    /// <summary>The three mines, in the order of the resources they dig.</summary>
    public static readonly IReadOnlyList<long> Mines = [GoldMine, StoneMine, SoulMine];

    public static bool IsMine(long kind) => kind is GoldMine or StoneMine or SoulMine;
}
