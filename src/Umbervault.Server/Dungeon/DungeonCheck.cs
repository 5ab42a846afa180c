using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Tables;
using Umbervault.Server.Unlocks;

namespace Umbervault.Server.Dungeon;

/// <summary>
/// Whether a home dungeon is legal: every slot on the grid and none over another, the shared wall states, one
/// throne, the eight mines in their places, no kind beyond its unlocked count or level, and every building within
/// reach of the throne (<see cref="DungeonReach"/>). The computer players' dungeons are checked so when they are
/// laid out.
/// </summary>
public static class DungeonCheck
{
    /// <summary>
    /// What makes the dungeon illegal, none when it is legal; <paramref name="blocksGiveWay"/> as <see cref="DungeonReach"/>
    /// takes it. The home plan is checked unless another <paramref name="plan"/> of the same buildings is given.
    /// </summary>
    public static List<string> Problems(DungeonSave dungeon, ServerTables tables, bool blocksGiveWay = false, LayoutPlan? plan = null)
    {
        if ((plan ?? dungeon.Plan(Protocol.Messages.Layout.LayoutType.DUNGEON, dungeon.ActivePlan)) is not { } home)
            return [$"There is no home plan {dungeon.ActivePlan}."];
        var map = DungeonMap.Of(dungeon, home, tables);
        var problems = new List<string>(map.Problems);
        CheckStates(dungeon, home, problems);
        CheckKinds(dungeon, map, tables, problems);
        DungeonReach.Check(map, tables, blocksGiveWay, problems);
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
}
