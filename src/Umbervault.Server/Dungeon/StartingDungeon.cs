using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Server.Accounts;

namespace Umbervault.Server.Dungeon;

/// <summary>
/// The home a new player starts in, the same whether the tutorial was played or skipped: a hall dug out of the
/// rock around the throne and the barracks, and eight locked mines still buried in the rock, one per direction.
/// Every rock cell is a level-1 wall in the active plan.
/// </summary>
public sealed class StartingDungeon : IAccountSeed
{
    public const int MapSize = 39;
    public const int HomePlan = 1;
    public const int MineSize = 3;

    /// <summary>The throne's corner cell, which centres its 5 by 5 footprint on the map.</summary>
    public static readonly Cell Throne = new(17, 17);

    public static readonly Cell Barracks = new(17, 12);

    /// <summary>The dug-out hall, corners included; wide enough for a barracks of up to 4 by 4 beside the throne.</summary>
    public static readonly (Cell From, Cell To) Hall = (new Cell(15, 10), new Cell(23, 23));

    /// <summary>The mines at rows and columns 2, 18 and 34, which sorts them into the eight directions.</summary>
    public static readonly IReadOnlyList<(Cell Place, long Kind)> Mines =
    [
        (new Cell(2, 2), BuildingIds.GoldMine),
        (new Cell(2, 18), BuildingIds.StoneMine),
        (new Cell(2, 34), BuildingIds.SoulMine),
        (new Cell(18, 2), BuildingIds.StoneMine),
        (new Cell(18, 34), BuildingIds.GoldMine),
        (new Cell(34, 2), BuildingIds.SoulMine),
        (new Cell(34, 18), BuildingIds.GoldMine),
        (new Cell(34, 34), BuildingIds.StoneMine),
    ];

    public void Plant(NewAccount account) =>
        account.Save.AccountState.Write(account.UserId, DungeonState.Key, Create(account.Clock.Seconds));

    public static DungeonSave Create(long now)
    {
        var dungeon = new DungeonSave { ActivePlan = HomePlan };
        var plan = new LayoutPlan { Type = LayoutType.DUNGEON, Plan = HomePlan, LastUpdateTime = now };
        dungeon.Buildings.Add(new Architecture { BuildingUID = BuildingUids.WallLevelOne, BuildingID = BuildingIds.Wall, LV = 1, Status = (int)BuildingStatus.Default });
        Place(dungeon, plan, BuildingIds.Throne, BuildingStatus.Default, Throne);
        Place(dungeon, plan, BuildingIds.Barracks, BuildingStatus.Default, Barracks);
        // A mine starts locked, at the level whose price unlocks it, until the player digs a way to it.
        foreach (var (place, kind) in Mines)
            Place(dungeon, plan, kind, BuildingStatus.Disable, place);

        for (var row = 0; row < MapSize; row++)
            for (var col = 0; col < MapSize; col++)
                if (IsRock(new Cell(row, col)))
                    plan.Slots.Add(new LayoutStruct { BuildingUID = BuildingUids.WallLevelOne, PositionX = col, PositionY = row });
        dungeon.Plans.Add(plan);
        return dungeon;
    }

    public static bool IsRock(Cell cell) =>
        !cell.IsInside(Hall.From, Hall.To)
        && !Mines.Any(mine => cell.IsInside(mine.Place, new Cell(mine.Place.Row + MineSize - 1, mine.Place.Col + MineSize - 1)));

    private static void Place(DungeonSave dungeon, LayoutPlan plan, long kind, BuildingStatus status, Cell place)
    {
        var uid = dungeon.NextUid++;
        dungeon.Buildings.Add(new Architecture { BuildingUID = uid, BuildingID = kind, LV = 1, Status = (int)status });
        plan.Slots.Add(new LayoutStruct { BuildingUID = uid, PositionX = place.Col, PositionY = place.Row });
    }
}
