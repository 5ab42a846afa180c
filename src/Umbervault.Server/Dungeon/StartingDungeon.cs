using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Accounts;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Dungeon;

/// <summary>
/// The home a new player starts in, the same whether the tutorial was played or skipped: a hall dug out of the
/// rock around the throne and the barracks, and the eight mines still locked in the rock. Every rock cell is a
/// level-1 wall in the active plan, and every wall level has its shared state. Each wall takes one of the three
/// wall skins, scattered evenly, so the rock's top is not one tile repeated; the scatter is fixed, so every new
/// home looks alike.
/// </summary>
public sealed class StartingDungeon : IAccountSeed
{
    public const int MapSize = DungeonMap.Size;
    public const int HomePlan = 1;

    /// <summary>Walls have skins 0, 1 and 2, as the client's own new walls.</summary>
    public const int WallSkins = 3;

    const int SkinScatterSeed = 39;

    /// <summary>The throne's corner cell, which centres its 5 by 5 footprint on the map.</summary>
    public static readonly Cell Throne = new(17, 17);

    public static readonly Cell Barracks = new(17, 12);

    /// <summary>The dug-out hall, corners included; wide enough for a barracks of up to 4 by 4 beside the throne.</summary>
    public static readonly (Cell From, Cell To) Hall = (new Cell(15, 10), new Cell(23, 23));

    public void Plant(NewAccount account) => account.Save.AccountState.Write(account.UserId, DungeonState.Key, account.Home);

    public static DungeonSave Create(ServerTables tables, long now)
    {
        var dungeon = new DungeonSave { ActivePlan = HomePlan };
        var plan = new LayoutPlan { Type = LayoutType.DUNGEON, Plan = HomePlan, LastUpdateTime = now };
        WallStates.Complete(dungeon, tables);
        Place(dungeon, plan, BuildingIds.Throne, BuildingStatus.Default, Throne);
        Place(dungeon, plan, BuildingIds.Barracks, BuildingStatus.Default, Barracks);
        // A mine starts locked, at the level whose price unlocks it, until the player digs a way to it.
        var mines = MineLayout.Assign(tables);
        var skins = new Random(SkinScatterSeed);
        foreach (var (place, kind) in mines)
            Place(dungeon, plan, kind, BuildingStatus.Disable, place);

        for (var row = 0; row < MapSize; row++)
            for (var col = 0; col < MapSize; col++)
            {
                var cell = new Cell(row, col);
                if (!cell.IsInside(Hall.From, Hall.To) && !mines.Any(mine => MineLayout.Covers(mine.Place, cell)))
                    plan.Slots.Add(new LayoutStruct { BuildingUID = BuildingUids.WallLevelOne, PositionX = col, PositionY = row, Skin = skins.Next(WallSkins) });
            }
        dungeon.Plans.Add(plan);
        return dungeon;
    }

    private static void Place(DungeonSave dungeon, LayoutPlan plan, long kind, BuildingStatus status, Cell place)
    {
        var uid = dungeon.NextUid++;
        dungeon.Buildings.Add(new Architecture { BuildingUID = uid, BuildingID = kind, LV = 1, Status = (int)status });
        plan.Slots.Add(new LayoutStruct { BuildingUID = uid, PositionX = place.Col, PositionY = place.Row });
    }
}
