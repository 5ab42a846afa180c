using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Tables;
using Umbervault.Server.Unlocks;

namespace Umbervault.Server.Dungeon;

/// <summary>
/// Whether a home dungeon is legal: every slot on the grid and none over another, the shared wall states, one
/// throne, the eight mines in their places, no kind beyond its unlocked count or level, and every building that is
/// not locked within reach of the throne over dug floor that no blocking trap closes off, but for open mines
/// sealed behind plain rock. A dungeon laid out to show attackers breaking a block may close buildings off behind
/// blocking traps, which attackers break down to reach them.
/// </summary>
public static class DungeonCheck
{
    public static List<string> Problems(DungeonSave dungeon, ServerTables tables, bool blocksGiveWay = false)
    {
        if (dungeon.Plan(Protocol.Messages.Layout.LayoutType.DUNGEON, dungeon.ActivePlan) is not { } home)
            return [$"There is no home plan {dungeon.ActivePlan}."];
        var map = DungeonMap.Of(dungeon, home, tables);
        var problems = new List<string>(map.Problems);
        CheckStates(dungeon, home, problems);
        CheckKinds(dungeon, map, tables, problems);
        CheckReach(map, tables, blocksGiveWay, problems);
        return problems;
    }

    private static void CheckStates(DungeonSave dungeon, LayoutPlan home, List<string> problems)
    {
        foreach (var wall in dungeon.Buildings.Where(state => state.BuildingID == BuildingIds.Wall))
            if (wall.BuildingUID != BuildingUids.ForWallLevel(wall.LV) || wall.Status != (int)BuildingStatus.Default || wall.EndTime != 0)
                problems.Add($"The level-{wall.LV} wall state has uid {wall.BuildingUID}, status {wall.Status} and end time {wall.EndTime}.");
        foreach (var state in dungeon.Buildings.Where(state => state.BuildingID != BuildingIds.Wall))
        {
            if (state.BuildingUID < BuildingUids.FirstUnique || state.BuildingUID >= dungeon.NextUid)
                problems.Add($"Building {state.BuildingID} has the uid {state.BuildingUID}, outside the unique ones.");
            if (dungeon.Buildings.Count(other => other.BuildingUID == state.BuildingUID) != 1)
                problems.Add($"The uid {state.BuildingUID} names more than one building.");
            if (home.Slots.Count(slot => slot.BuildingUID == state.BuildingUID) != 1)
                problems.Add($"Building {state.BuildingID} (uid {state.BuildingUID}) has not exactly one home slot.");
        }
    }

    private static void CheckKinds(DungeonSave dungeon, DungeonMap map, ServerTables tables, List<string> problems)
    {
        var unlocks = UnlockBook.FromDungeon(dungeon, tables);
        var throne = map.Placed.Where(placed => placed.State.BuildingID == BuildingIds.Throne).ToList();
        if (throne.Count != 1)
            problems.Add($"The dungeon has {throne.Count} thrones.");
        var throneLevel = throne.Count == 1 ? throne[0].State.LV : 0;
        var mines = map.Placed.Where(placed => BuildingIds.IsMine(placed.State.BuildingID)).Select(placed => placed.Corner).OrderBy(cell => cell.Row).ThenBy(cell => cell.Col).ToList();
        if (!mines.SequenceEqual(MineLayout.Places.OrderBy(cell => cell.Row).ThenBy(cell => cell.Col)))
            problems.Add($"The mines stand at {string.Join("; ", mines)} instead of their eight places.");
        foreach (var kind in dungeon.Buildings.Where(state => state.BuildingID != BuildingIds.Wall).GroupBy(state => state.BuildingID))
        {
            if (kind.Count() > unlocks.BuildCount(kind.Key))
                problems.Add($"{kind.Count()} of building {kind.Key} stand where {unlocks.BuildCount(kind.Key)} are allowed.");
            foreach (var state in kind)
                CheckLevel(state.BuildingID, state.LV, throneLevel, unlocks, tables, problems);
        }
        foreach (var level in WallStates.LevelsInUse(dungeon))
            CheckLevel(BuildingIds.Wall, level, throneLevel, unlocks, tables, problems);
    }

    private static void CheckLevel(long kind, int level, int throneLevel, UnlockBook unlocks, ServerTables tables, List<string> problems)
    {
        if (level < 1)
            return;
        var row = tables.BuildingLevel(kind, level);
        if (row is null || level > (tables.Building(kind)?.maxLV ?? 0))
            problems.Add($"Building {kind} has no level {level}.");
        else if (level > 1 && level > unlocks.MaxBuildLevel(kind))
            problems.Add($"Building {kind} stands at level {level}, above the unlocked {unlocks.MaxBuildLevel(kind)}.");
        else if (row.requireBuildingID == BuildingIds.Throne && row.requireBuildingLV > throneLevel)
            problems.Add($"Building {kind} at level {level} needs throne level {row.requireBuildingLV}.");
    }

    private static void CheckReach(DungeonMap map, ServerTables tables, bool blocksGiveWay, List<string> problems)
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
    public static bool IsBlocking(ServerTables tables, long kind) =>
        tables.Building(kind) is { type: BuildingType.Trap, searchPreference: AIPreferenceType.Turret or AIPreferenceType.Roadblock };
}
