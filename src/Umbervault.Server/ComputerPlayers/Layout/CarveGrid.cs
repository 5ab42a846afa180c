using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.ComputerPlayers.Layout;

/// <summary>
/// The working grid of a dungeon being dug: rock, dug floor, and building footprints. Digging stays off the
/// outermost ring of the map and out of every mine.
/// </summary>
public sealed class CarveGrid
{
    public const int Size = DungeonMap.Size;

    private readonly bool[,] _floor = new bool[Size, Size];
    private readonly int[,] _owner = new int[Size, Size];
    private readonly List<Placement> _placements = [];
    private readonly HashSet<int> _blocking = [];
    private readonly HashSet<int> _closed = [];

    public CarveGrid()
    {
        for (var row = 0; row < Size; row++)
            for (var col = 0; col < Size; col++)
                _owner[row, col] = -1;
    }

    public IReadOnlyList<Placement> Placements => _placements;

    public static bool IsInterior(Cell cell) => cell.Row is >= 1 and < Size - 1 && cell.Col is >= 1 and < Size - 1;

    /// <summary>Rock that may be dug: inside the outer ring and under no footprint.</summary>
    public bool CanDig(Cell cell) => IsInterior(cell) && !_floor[cell.Row, cell.Col] && _owner[cell.Row, cell.Col] < 0;

    public bool IsRock(Cell cell) => !DungeonMap.IsInside(cell) || (!_floor[cell.Row, cell.Col] && _owner[cell.Row, cell.Col] < 0);

    /// <summary>Dug floor that no building stands on.</summary>
    public bool IsOpenFloor(Cell cell) => DungeonMap.IsInside(cell) && _floor[cell.Row, cell.Col] && _owner[cell.Row, cell.Col] < 0;

    public Placement? At(Cell cell) => DungeonMap.IsInside(cell) && _owner[cell.Row, cell.Col] >= 0 ? _placements[_owner[cell.Row, cell.Col]] : null;

    /// <summary>Whether units can walk on the cell: open floor, or a building that is neither blocking nor locked.</summary>
    public bool IsWalkable(Cell cell)
    {
        if (!DungeonMap.IsInside(cell) || !_floor[cell.Row, cell.Col])
            return false;
        var owner = _owner[cell.Row, cell.Col];
        return owner < 0 || (!_blocking.Contains(owner) && !_closed.Contains(owner));
    }

    public void Dig(Cell cell)
    {
        if (CanDig(cell))
            _floor[cell.Row, cell.Col] = true;
    }

    /// <summary>Stands a building on its footprint, digging it out; a locked building keeps its cells closed to walkers.</summary>
    public void Place(Placement placement, bool blocking = false, bool closed = false)
    {
        var index = _placements.Count;
        _placements.Add(placement);
        if (blocking)
            _blocking.Add(index);
        if (closed)
            _closed.Add(index);
        foreach (var cell in placement.Cells)
        {
            _floor[cell.Row, cell.Col] = true;
            _owner[cell.Row, cell.Col] = index;
        }
    }

    /// <summary>Takes back the last building placed, as when a trial placement cuts the dungeon apart.</summary>
    public void RemoveLast()
    {
        var index = _placements.Count - 1;
        foreach (var cell in _placements[index].Cells)
            _owner[cell.Row, cell.Col] = -1;
        _blocking.Remove(index);
        _closed.Remove(index);
        _placements.RemoveAt(index);
    }

    /// <summary>The mines with the ring of cells round each, but for one mine's own: where tunnels must not go.</summary>
    public bool[,] AroundMines(Placement? except = null)
    {
        var barred = new bool[Size, Size];
        foreach (var mine in _placements.Where(placement => BuildingIds.IsMine(placement.Kind) && placement != except))
            for (var row = mine.Corner.Row - 1; row <= mine.Corner.Row + mine.Height; row++)
                for (var col = mine.Corner.Col - 1; col <= mine.Corner.Col + mine.Width; col++)
                    if (DungeonMap.IsInside(new Cell(row, col)))
                        barred[row, col] = true;
        return barred;
    }

    /// <summary>
    /// Whether the walkable cells beside <paramref name="cell"/> still reach one another. In a dungeon that was
    /// all of a piece, that is exactly whether it still is once the cell is closed.
    /// </summary>
    public bool KeepsNeighboursJoined(Cell cell)
    {
        var sides = cell.SideNeighbours().Where(IsWalkable).ToList();
        if (sides.Count < 2)
            return true;
        var seen = new bool[Size, Size];
        var queue = new Queue<Cell>([sides[0]]);
        seen[sides[0].Row, sides[0].Col] = true;
        var missing = sides.Count - 1;
        while (queue.TryDequeue(out var at))
            foreach (var next in at.SideNeighbours())
            {
                if (!IsWalkable(next) || seen[next.Row, next.Col])
                    continue;
                seen[next.Row, next.Col] = true;
                if (sides.Contains(next) && --missing == 0)
                    return true;
                queue.Enqueue(next);
            }
        return false;
    }
}
