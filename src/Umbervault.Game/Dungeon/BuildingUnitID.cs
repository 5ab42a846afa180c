namespace Umbervault.Game.Dungeon;

/// <summary>The building kinds the dungeon's code tells apart by id.</summary>
public static class BuildingUnitID
{
    public const long DungeonHeard = 210001;
    public const long GoldRoom = 210002;
    public const long StoneRoom = 210003;
    public const long BarrackRoom = 210008;

    /// <summary>The barracks under its short name, as older call sites know it.</summary>
    public const long Barrack = BarrackRoom;
    public const long GuildRoom = 210011;
    public const long TrainRoom = 210013;
    public const long Hatchery = 210014;
    public const long SoulRoom = 210015;
    public const long Wall = 210101;
    public const long Cannon = 220005;

    /// <summary>The turning trap, which lines itself up with the rock around it.</summary>
    public const long Tr010 = 220010;

    public const long GoldMine = 230001;
    public const long StoneMine = 230002;
    public const long SoulMine = 230003;

    public static bool IsMine(long id) => id is GoldMine or StoneMine or SoulMine;
}
