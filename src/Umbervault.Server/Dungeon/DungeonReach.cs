using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Dungeon;

/// <summary>
/// Whether every building that is not locked lies within reach of the throne over dug floor that no blocking trap
/// closes off, but for open mines sealed behind plain rock. With <c>blocksGiveWay</c>, blocking traps count as
/// passable, since attackers break them down: the hand-laid computer dungeon closes a chamber behind one so that
/// breaking a block can be watched, while dungeons dug at random keep every building open to any troop.
/// </summary>
public static class DungeonReach
{
    /// <summary>Adds a problem for each building, and for the dug floor, that the throne cannot reach.</summary>
    public static void Check(DungeonMap map, ServerTables tables, bool blocksGiveWay, List<string> problems)
    {
        if (map.Placed.FirstOrDefault(placed => placed.State.BuildingID == BuildingIds.Throne) is not { State: not null } throne)
            return;
        bool Walkable(Cell cell)
        {
            if (!DungeonMap.IsInside(cell) || map.WallLevel(cell) != 0)
                return false;
            var building = map.BuildingAt(cell);
            return building is null || (building.Status != (int)BuildingStatus.Disable && (blocksGiveWay || !IsBlocking(tables, building.BuildingID)));
        }

        var reached = new HashSet<Cell> { throne.Corner };
        var queue = new Queue<Cell>([throne.Corner]);
        while (queue.TryDequeue(out var cell))
            foreach (var next in cell.SideNeighbours())
                if (Walkable(next) && reached.Add(next))
                    queue.Enqueue(next);

        // An open mine beyond the road is fair only behind plain rock, which every attacker can dig through.
        var sealedIn = new HashSet<Cell>();
        foreach (var (state, corner) in map.Placed.Where(placed => placed.State.Status != (int)BuildingStatus.Disable))
        {
            var (width, height) = DungeonMap.SizeOf(tables, state.BuildingID);
            var cells = DungeonMap.Footprint(corner, width, height).ToList();
            if (cells.Concat(cells.SelectMany(cell => cell.SideNeighbours())).Any(reached.Contains))
                continue;
            if (BuildingIds.IsMine(state.BuildingID) && BehindPlainRock(map, throne.Corner, corner, tables))
                sealedIn.UnionWith(cells);
            else
                problems.Add($"Building {state.BuildingID} at {corner} cannot be reached from the throne.");
        }
        var cutOff = (from row in Enumerable.Range(0, DungeonMap.Size)
                      from col in Enumerable.Range(0, DungeonMap.Size)
                      let cell = new Cell(row, col)
                      where Walkable(cell) && !reached.Contains(cell) && !sealedIn.Contains(cell)
                      select cell).ToList();
        if (cutOff.Count > 0)
            problems.Add($"{cutOff.Count} dug cells lie cut off from the throne, the first at {cutOff[0]}.");
    }

    /// <summary>Whether every wall in the rectangle between the throne's middle and the mine's is of level 1.</summary>
    private static bool BehindPlainRock(DungeonMap map, Cell throne, Cell mine, ServerTables tables)
    {
        var (throneWidth, _) = DungeonMap.SizeOf(tables, BuildingIds.Throne);
        var from = throne.Offset(throneWidth / 2, throneWidth / 2);
        var to = mine.Offset(MineLayout.Size / 2, MineLayout.Size / 2);
        for (var row = Math.Min(from.Row, to.Row); row <= Math.Max(from.Row, to.Row); row++)
            for (var col = Math.Min(from.Col, to.Col); col <= Math.Max(from.Col, to.Col); col++)
                if (map.WallLevel(new Cell(row, col)) > 1)
                    return false;
        return true;
    }

    /// <summary>Turrets and roadblocks stand in the way of walkers; every other building can be walked into.</summary>
    private static bool IsBlocking(ServerTables tables, long kind) =>
        tables.Building(kind) is { type: BuildingType.Trap, searchPreference: AIPreferenceType.Turret or AIPreferenceType.Roadblock };
}
