using Umbervault.Server.Dungeon;

namespace Umbervault.Server.ComputerPlayers.Layout;

/// <summary>
/// Digs winding tunnels: the cheapest way from the dug dungeon to a target, where rock costs more than floor,
/// a turn costs extra and every cell has a little grain of its own, so tunnels run straight for a while and bend.
/// </summary>
public sealed class Tunneller
{
    private const int RockCost = 4;
    private const int TurnCost = 3;
    private const int EdgeCost = 4;
    private const int Grain = 5;
    private const int Size = CarveGrid.Size;
    private const int Start = 4;

    private readonly CarveGrid _grid;
    private readonly int[] _grain = new int[Size * Size];

    public Tunneller(CarveGrid grid, Random random)
    {
        _grid = grid;
        for (var index = 0; index < _grain.Length; index++)
            _grain[index] = random.Next(Grain);
    }

    /// <summary>
    /// The cells to dig from the nearest of <paramref name="sources"/> to <paramref name="target"/>, target included;
    /// none when no way exists. <paramref name="floorCost"/> is what going along dug floor costs; barred cells are
    /// never entered.
    /// </summary>
    public List<Cell>? Path(IEnumerable<Cell> sources, Cell target, int floorCost, bool[,] barred)
    {
        var best = new int[Size * Size * 5];
        var from = new int[Size * Size * 5];
        Array.Fill(best, int.MaxValue);
        var queue = new PriorityQueue<int, int>();
        foreach (var source in sources)
        {
            var state = (source.Row * Size + source.Col) * 5 + Start;
            best[state] = 0;
            from[state] = -1;
            queue.Enqueue(state, source.DistanceTo(target));
        }
        // A* with the steps left as the estimate: no step costs less than one.
        while (queue.TryDequeue(out var state, out _))
        {
            var cost = best[state];
            var cell = state / 5;
            int row = cell / Size, col = cell % Size, dir = state % 5;
            if (row == target.Row && col == target.Col)
                return Trace(from, state);
            for (var next = 0; next < 4; next++)
            {
                var to = new Cell(row + Cell.Sides[next].Rows, col + Cell.Sides[next].Cols);
                if (StepCost(to, target, floorCost, barred) is not { } step)
                    continue;
                var total = cost + step + (dir != Start && dir != next ? TurnCost : 0);
                var reached = (to.Row * Size + to.Col) * 5 + next;
                if (total >= best[reached])
                    continue;
                best[reached] = total;
                from[reached] = state;
                queue.Enqueue(reached, total + to.DistanceTo(target));
            }
        }
        return null;
    }

    /// <summary>Digs the path; a wide tunnel digs the two-by-two block at every cell where the rock allows.</summary>
    public void Dig(IEnumerable<Cell> path, bool wide, bool[,] barred)
    {
        foreach (var cell in path)
        {
            _grid.Dig(cell);
            if (!wide)
                continue;
            foreach (var extra in new[] { cell.Offset(1, 0), cell.Offset(0, 1), cell.Offset(1, 1) })
                if (DungeonMap.IsInside(extra) && !barred[extra.Row, extra.Col])
                    _grid.Dig(extra);
        }
    }

    private int? StepCost(Cell next, Cell target, int floorCost, bool[,] barred)
    {
        if (next == target)
            return 1;
        if (!DungeonMap.IsInside(next) || barred[next.Row, next.Col])
            return null;
        if (_grid.IsOpenFloor(next))
            return floorCost;
        if (!_grid.CanDig(next))
            return null;
        var nearEdge = next.Row <= 2 || next.Col <= 2 || next.Row >= Size - 3 || next.Col >= Size - 3;
        return RockCost + _grain[next.Row * Size + next.Col] + (nearEdge ? EdgeCost : 0);
    }

    private static List<Cell> Trace(int[] from, int state)
    {
        var path = new List<Cell>();
        while (state % 5 != Start)
        {
            var cell = state / 5;
            path.Add(new Cell(cell / Size, cell % Size));
            state = from[state];
        }
        path.Reverse();
        return path;
    }
}
