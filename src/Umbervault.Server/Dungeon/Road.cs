using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Dungeon;

/// <summary>
/// The floor a walker can reach from the throne in the home plan. As in the client's map, only rock blocks the
/// way: rooms, traps and mines are walked over.
/// </summary>
public sealed class Road
{
    private readonly bool[,] _reached = new bool[DungeonMap.Size, DungeonMap.Size];

    private Road(DungeonMap map)
    {
        var queue = new Queue<Cell>();
        foreach (var (_, corner) in map.Placed.Where(placed => placed.State.BuildingID == BuildingIds.Throne))
        {
            _reached[corner.Row, corner.Col] = true;
            queue.Enqueue(corner);
        }
        while (queue.TryDequeue(out var cell))
            foreach (var next in cell.SideNeighbours())
                if (DungeonMap.IsInside(next) && map.WallLevel(next) == 0 && !_reached[next.Row, next.Col])
                {
                    _reached[next.Row, next.Col] = true;
                    queue.Enqueue(next);
                }
    }

    public static Road Of(Estate estate) => new(DungeonMap.Of(estate.Dungeon, estate.Dungeon.Home, estate.Tables));

    public bool Reaches(Cell cell) => DungeonMap.IsInside(cell) && _reached[cell.Row, cell.Col];

    /// <summary>Whether a cell of the ring round the footprint, corners included, lies on the road.</summary>
    public bool Touches(Cell corner, long kind, ServerTables tables)
    {
        var (width, height) = DungeonMap.SizeOf(tables, kind);
        for (var row = corner.Row - 1; row <= corner.Row + height; row++)
            for (var col = corner.Col - 1; col <= corner.Col + width; col++)
            {
                var cell = new Cell(row, col);
                if (!cell.IsInside(corner, corner.Offset(height - 1, width - 1)) && Reaches(cell))
                    return true;
            }
        return false;
    }
}
