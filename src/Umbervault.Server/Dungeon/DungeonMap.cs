using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Dungeon;

/// <summary>
/// The cells of one layout plan: which hold rock (a wall of some level), which a building's footprint, and
/// which are dug and free. Slots that leave the grid or cover a taken cell are listed as problems.
/// </summary>
public sealed class DungeonMap
{
    public const int Size = 39;

    private readonly int[,] _walls = new int[Size, Size];
    private readonly Architecture?[,] _buildings = new Architecture?[Size, Size];
    private readonly List<(Architecture State, Cell Corner)> _placed = [];

    /// <summary>Every building with its corner cell, in slot order.</summary>
    public IReadOnlyList<(Architecture State, Cell Corner)> Placed => _placed;

    public List<string> Problems { get; } = [];

    public static DungeonMap Of(DungeonSave dungeon, LayoutPlan plan, ServerTables tables)
    {
        var map = new DungeonMap();
        foreach (var slot in plan.Slots)
        {
            var corner = new Cell(slot.PositionY, slot.PositionX);
            var state = dungeon.State(slot.BuildingUID);
            if (state is null)
                map.Problems.Add($"The slot at {corner} names uid {slot.BuildingUID}, which has no state.");
            else if (state.BuildingID == BuildingIds.Wall)
                map.Take(corner, 1, 1, cell => map._walls[cell.Row, cell.Col] = state.LV, $"a level-{state.LV} wall");
            else
            {
                var (width, height) = SizeOf(tables, state.BuildingID);
                if (map.Take(corner, width, height, cell => map._buildings[cell.Row, cell.Col] = state, $"building {state.BuildingID} (uid {state.BuildingUID})"))
                    map._placed.Add((state, corner));
            }
        }
        return map;
    }

    public static bool IsInside(Cell cell) => cell.Row is >= 0 and < Size && cell.Col is >= 0 and < Size;

    /// <summary>The footprint's width and height; a kind the tables lack takes one cell.</summary>
    public static (int Width, int Height) SizeOf(ServerTables tables, long kind) =>
        tables.Building(kind) is { } setting ? (Math.Max(1, setting.width), Math.Max(1, setting.height)) : (1, 1);

    public static IEnumerable<Cell> Footprint(Cell corner, int width, int height) =>
        from row in Enumerable.Range(corner.Row, height) from col in Enumerable.Range(corner.Col, width) select new Cell(row, col);

    /// <summary>
    /// The corner nearest <paramref name="near"/> (row by row on a tie) whose whole footprint lies on the grid on
    /// cells that <paramref name="fits"/>; none when no corner does.
    /// </summary>
    public static Cell? NearestCorner(int width, int height, Cell near, Func<Cell, bool> fits) =>
        (from row in Enumerable.Range(0, Size)
         from col in Enumerable.Range(0, Size)
         let corner = new Cell(row, col)
         where Footprint(corner, width, height).All(cell => IsInside(cell) && fits(cell))
         orderby Math.Abs(row - near.Row) + Math.Abs(col - near.Col)
         select (Cell?)corner).FirstOrDefault();

    /// <summary>The level of the wall on the cell; 0 when it holds none or lies outside the grid.</summary>
    public int WallLevel(Cell cell) => IsInside(cell) ? _walls[cell.Row, cell.Col] : 0;

    public Architecture? BuildingAt(Cell cell) => IsInside(cell) ? _buildings[cell.Row, cell.Col] : null;

    /// <summary>Dug floor that nothing stands on.</summary>
    public bool IsFree(Cell cell) => IsInside(cell) && WallLevel(cell) == 0 && BuildingAt(cell) is null;

    private bool Take(Cell corner, int width, int height, Action<Cell> mark, string what)
    {
        var cells = Footprint(corner, width, height).ToList();
        if (cells.Any(cell => !IsInside(cell)))
        {
            Problems.Add($"{what} at {corner} leaves the grid.");
            return false;
        }
        var taken = cells.Where(cell => !IsFree(cell)).ToList();
        if (taken.Count > 0)
        {
            Problems.Add($"{what} at {corner} covers the taken cell {taken[0]}.");
            return false;
        }
        cells.ForEach(mark);
        return true;
    }
}
