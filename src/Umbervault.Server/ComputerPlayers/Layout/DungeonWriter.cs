using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Tables;

namespace Umbervault.Server.ComputerPlayers.Layout;

/// <summary>
/// Turns a laid-out grid into the saved dungeon: a state and a home slot per building, and a wall slot per rock
/// cell. The walls that face the dungeon are built up as far as the throne allows, the nearer the throne the
/// stronger, while the deep rock stays plain; a dungeon of plain rock keeps every wall at level 1. A guild-war plan
/// laid out on another grid places the same buildings and walls the same way.
/// </summary>
public static class DungeonWriter
{
    private const int InnerWallReach = 5;

    public static DungeonSave Write(CarveGrid grid, int throneLevel, ServerTables tables, Random random, long now, bool plainRock = false)
    {
        var dungeon = new DungeonSave { ActivePlan = StartingDungeon.HomePlan };
        var home = new LayoutPlan { Type = LayoutType.DUNGEON, Plan = StartingDungeon.HomePlan, LastUpdateTime = now };
        WallStates.Complete(dungeon, tables);
        foreach (var placement in grid.Placements)
        {
            var uid = dungeon.NextUid++;
            dungeon.Buildings.Add(new Architecture
            {
                BuildingUID = uid, BuildingID = placement.Kind, LV = placement.Level, Status = (int)placement.Status, EndTime = placement.EndTime,
            });
            home.Slots.Add(Slot(placement, uid));
        }
        AddWalls(home, grid, throneLevel, tables, random, plainRock);
        dungeon.Plans.Add(home);
        return dungeon;
    }

    /// <summary>
    /// The dungeon's buildings placed as the grid lays them out, as its first guild-war plan; none unless the grid
    /// holds every one of them and nothing else.
    /// </summary>
    public static LayoutPlan? GuildWarPlan(DungeonSave dungeon, CarveGrid grid, int throneLevel, ServerTables tables, Random random, long now)
    {
        var plan = new LayoutPlan { Type = LayoutType.GUILD, Plan = 1, LastUpdateTime = now };
        var unplaced = dungeon.Buildings.Where(state => state.BuildingID != BuildingIds.Wall).ToList();
        foreach (var placement in grid.Placements)
        {
            var state = unplaced.Find(state => state.BuildingID == placement.Kind && state.LV == placement.Level
                                               && state.Status == (int)placement.Status && state.EndTime == placement.EndTime);
            if (state is null)
                return null;
            unplaced.Remove(state);
            plan.Slots.Add(Slot(placement, state.BuildingUID));
        }
        if (unplaced.Count > 0)
            return null;
        AddWalls(plan, grid, throneLevel, tables, random, plainRock: false);
        return plan;
    }

    private static LayoutStruct Slot(Placement placement, int uid) =>
        new() { BuildingUID = uid, PositionX = placement.Corner.Col, PositionY = placement.Corner.Row, Rotation = placement.Rotation };

    /// <summary>A wall slot on every rock cell of the grid.</summary>
    private static void AddWalls(LayoutPlan plan, CarveGrid grid, int throneLevel, ServerTables tables, Random random, bool plainRock)
    {
        var unlocks = BuildPlan.Unlocks(throneLevel, tables);
        var strongest = plainRock ? 1 : Math.Max(1, BuildPlan.TopLevel(BuildingIds.Wall, throneLevel, unlocks, tables));
        for (var row = 0; row < CarveGrid.Size; row++)
            for (var col = 0; col < CarveGrid.Size; col++)
            {
                var cell = new Cell(row, col);
                if (!grid.IsRock(cell))
                    continue;
                var level = WallLevel(grid, cell, strongest);
                // Walls take one of three looks, as the client gives a wall it builds.
                plan.Slots.Add(new LayoutStruct { BuildingUID = BuildingUids.ForWallLevel(level), PositionX = col, PositionY = row, Skin = random.Next(3) });
            }
    }

    private static int WallLevel(CarveGrid grid, Cell cell, int strongest)
    {
        // Only rock that faces the dug dungeon is built up; the rock round a mine is the mine's own.
        if (strongest == 1 || !cell.SideNeighbours().Any(next => grid.IsOpenFloor(next) || grid.At(next) is { } building && !BuildingIds.IsMine(building.Kind)))
            return 1;
        var nearThrone = Math.Max(Math.Abs(cell.Row - DungeonGenerator.ThroneCentre.Row), Math.Abs(cell.Col - DungeonGenerator.ThroneCentre.Col))
                         <= 2 + InnerWallReach;
        return nearThrone ? strongest : strongest - 1;
    }
}
