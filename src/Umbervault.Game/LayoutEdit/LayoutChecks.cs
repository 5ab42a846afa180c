using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.LayoutEdit;

/// <summary>
/// The two tests a plan passes before it may defend: every unlocked mine keeps a side cell free of walls, and
/// every building of the player stands in it. Both read the mines where they stand at home.
/// </summary>
public static class LayoutChecks
{
    public const long DungeonHeard = BuildingIds.Throne, Wall = BuildingIds.Wall, ResourceGold = BuildingIds.GoldMine, ResourceStone = BuildingIds.StoneMine, ResourceSoul = BuildingIds.SoulMine;
    public const int LastCell = 38;

    public static bool IsResource(long id) => id is ResourceGold or ResourceStone or ResourceSoul;

    /// <summary>True when every mine given has at least one edge neighbour on the grid that holds no wall of the plan.</summary>
    public static bool AllMinesOpen(IEnumerable<BuildingStruct> plan, IEnumerable<BuildingStruct> mines, Func<long, BuildingSetting?> row)
    {
        var walls = plan.Where(b => row(b.BuildingID)?.type == BuildingType.Wall).Select(b => (b.PositionY, b.PositionX)).ToHashSet();
        foreach (var mine in mines)
        {
            if (mine.Status == BuildingStatus.Disable) continue;
            // A mine without its table row is taken as one cell, so a content slip cannot lock every plan.
            var setting = row(mine.BuildingID);
            if (!SideCells(mine.PositionY, mine.PositionX, Math.Max(1, setting?.height ?? 1), Math.Max(1, setting?.width ?? 1)).Any(cell => !walls.Contains(cell))) return false;
        }
        return true;
    }

    /// <summary>The cells touching the area along an edge and lying on the grid, as (row, column).</summary>
    public static IEnumerable<(int Row, int Col)> SideCells(int row, int col, int height, int width) =>
        EdgeCells(row, col, height, width).Where(OnGrid);

    static IEnumerable<(int Row, int Col)> EdgeCells(int row, int col, int height, int width)
    {
        for (int c = col; c < col + width; c++)
        {
            yield return (row - 1, c);
            yield return (row + height, c);
        }
        for (int r = row; r < row + height; r++)
        {
            yield return (r, col - 1);
            yield return (r, col + width);
        }
    }

    /// <summary>The plan holds as many buildings besides walls as the home does; walls are not counted.</summary>
    public static bool AllPlaced(IEnumerable<BuildingStruct> plan, IEnumerable<BuildingStruct> home) =>
        plan.Count(b => b.BuildingID != Wall) == home.Count(b => b.BuildingID != Wall);

    /// <summary>The home's buildings the plan leaves out, then those standing nowhere at all, each uid once; walls never.</summary>
    public static List<BuildingStruct> Unplaced(IEnumerable<BuildingStruct> plan, IEnumerable<BuildingStruct> home, IEnumerable<BuildingStruct> nowhere)
    {
        var placed = plan.Where(b => b.BuildingID != Wall).Select(b => b.BuildingUID).ToHashSet();
        var list = home.Where(b => b.BuildingID != Wall && !placed.Contains(b.BuildingUID)).ToList();
        foreach (var building in nowhere)
            if (building.BuildingID != Wall && !placed.Contains(building.BuildingUID) && !list.Exists(b => b.BuildingUID == building.BuildingUID))
                list.Add(building);
        return list;
    }

    static bool OnGrid((int Row, int Col) cell) => cell.Row is >= 0 and <= LastCell && cell.Col is >= 0 and <= LastCell;
}
