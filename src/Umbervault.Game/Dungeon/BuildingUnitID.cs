using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.Dungeon;

/// <summary>The building kinds the dungeon's code tells apart by id, under the client's names for them.</summary>
public static class BuildingUnitID
{
    public const long DungeonHeard = BuildingIds.Throne;
    public const long GoldRoom = BuildingIds.GoldVault;
    public const long StoneRoom = BuildingIds.StoneVault;
    public const long BarrackRoom = BuildingIds.Barracks;
    public const long GuildRoom = BuildingIds.GuildHall;
    public const long TrainRoom = BuildingIds.TrainingRoom;
    public const long Hatchery = BuildingIds.Hatchery;
    public const long SoulRoom = BuildingIds.SoulVault;
    public const long Wall = BuildingIds.Wall;
    public const long Cannon = 220005;

    /// <summary>The turning trap, which lines itself up with the rock around it.</summary>
    public const long Tr010 = 220010;

    public const long GoldMine = BuildingIds.GoldMine;
    public const long StoneMine = BuildingIds.StoneMine;
    public const long SoulMine = BuildingIds.SoulMine;

    public static bool IsMine(long id) => BuildingIds.IsMine(id);
}
