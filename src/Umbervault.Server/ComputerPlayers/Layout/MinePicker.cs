using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Tables;
using Umbervault.Server.Unlocks;

namespace Umbervault.Server.ComputerPlayers.Layout;

/// <summary>
/// Which of the eight mines a computer player has opened: a few at the first throne level, all of them by the
/// fifth, always some gold and some stone. Open mines stand at a level the throne allows, part full; the others
/// stay locked in the rock.
/// </summary>
public sealed class MinePicker(ServerTables tables, UnlockBook unlocks, int throneLevel, Random random, long now)
{
    /// <summary>Stands all eight mines in the grid and answers the open ones, in the order their tunnels are dug.</summary>
    public List<Placement> Place(CarveGrid grid)
    {
        var mines = MineLayout.Assign(tables).OrderBy(_ => random.Next()).ToList();
        var wanted = Math.Min(MineLayout.Count, 2 + throneLevel + random.Next(2));
        // The first two picks are a gold and a stone mine, so that every dungeon has an income.
        var first = mines.Where(mine => mine.Kind == BuildingIds.GoldMine).Take(1)
            .Concat(mines.Where(mine => mine.Kind == BuildingIds.StoneMine).Take(1)).ToList();
        var order = first.Concat(mines.Except(first));
        var open = new List<Placement>();
        foreach (var (place, kind) in order)
        {
            if (open.Count < wanted && BuildPlan.TopLevel(kind, throneLevel, unlocks, tables) is var top and > 0)
            {
                var level = BuildPlan.Below(top, random);
                var mine = new Placement(kind, level, place, MineLayout.Size, MineLayout.Size) { EndTime = now - Stocked(kind, level) };
                grid.Place(mine);
                open.Add(mine);
            }
            else
                grid.Place(new Placement(kind, 1, place, MineLayout.Size, MineLayout.Size) { Status = BuildingStatus.Disable }, closed: true);
        }
        return open;
    }

    /// <summary>How long ago the mine was last emptied: up to the time it takes to fill.</summary>
    private long Stocked(long kind, int level)
    {
        if (tables.MineProduce(kind, level) is not { produceMinimum: > 0 } produce)
            return 0;
        var full = (produce.resourceMaximum + produce.produceMinimum - 1) / produce.produceMinimum * produce.produceTime;
        return (long)(random.NextDouble() * full);
    }
}
