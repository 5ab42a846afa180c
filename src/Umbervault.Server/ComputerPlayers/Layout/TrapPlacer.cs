using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.ComputerPlayers.Layout;

/// <summary>
/// Sets traps where they make sense: floor traps and the like in the choke points of narrow passages and in
/// doorways, turrets against the walls of halls, roadblocks across passages. A trap that blocks the way is
/// only kept where the dungeon stays whole around it, so every building can still be reached.
/// </summary>
public sealed class TrapPlacer(CarveGrid grid, Cell throneCentre, Random random)
{
    private const int Spacing = 2;

    private List<Cell>? _floor;

    public bool Place(Placement trap, TrapRole role)
    {
        var blocking = role is TrapRole.Turret or TrapRole.Roadblock;
        var candidates = Candidates(role).OrderBy(_ => random.Next()).ToList();
        // Roadblocks that find no passage to close fall back to standing against a wall.
        if (candidates.Count == 0 && role == TrapRole.Roadblock)
            candidates = [.. Candidates(TrapRole.Turret).OrderBy(_ => random.Next())];
        foreach (var cell in candidates.Take(24))
        {
            grid.Place(trap with { Corner = cell, Rotation = Facing(cell, role) }, blocking);
            if (!blocking || grid.KeepsNeighboursJoined(cell))
                return true;
            grid.RemoveLast();
        }
        return false;
    }

    private IEnumerable<Cell> Candidates(TrapRole role)
    {
        // Traps go in after the digging, so the dug cells are found once.
        _floor ??= [.. from row in Enumerable.Range(0, CarveGrid.Size) from col in Enumerable.Range(0, CarveGrid.Size)
                       where grid.IsOpenFloor(new Cell(row, col)) select new Cell(row, col)];
        foreach (var cell in _floor)
        {
            if (!grid.IsOpenFloor(cell) || NearTrap(cell) || NextToMine(cell))
                continue;
            var fits = role switch
            {
                TrapRole.Floor => IsChoke(cell) || IsDoorway(cell),
                TrapRole.Passage or TrapRole.Roadblock => IsChoke(cell),
                _ => !IsChoke(cell) && cell.SideNeighbours().Count(grid.IsRock) is >= 1 and <= 2,
            };
            if (fits)
                yield return cell;
        }
    }

    /// <summary>A cell of a passage one cell wide: walkable on two opposite sides only.</summary>
    private bool IsChoke(Cell cell)
    {
        var up = grid.IsWalkable(cell.Offset(1, 0));
        var down = grid.IsWalkable(cell.Offset(-1, 0));
        var left = grid.IsWalkable(cell.Offset(0, -1));
        var right = grid.IsWalkable(cell.Offset(0, 1));
        return (up && down && !left && !right) || (left && right && !up && !down);
    }

    private bool IsDoorway(Cell cell) => cell.SideNeighbours().Any(next => grid.At(next) is { Width: > 1 } room && !BuildingIds.IsMine(room.Kind));

    private bool NextToMine(Cell cell) => cell.SideNeighbours().Any(next => grid.At(next) is { } mine && BuildingIds.IsMine(mine.Kind));

    private bool NearTrap(Cell cell)
    {
        for (var row = -Spacing; row <= Spacing; row++)
            for (var col = -Spacing; col <= Spacing; col++)
                if (grid.At(cell.Offset(row, col)) is { Width: 1 })
                    return true;
        return false;
    }

    /// <summary>
    /// A roadblock spans the passage from wall to wall; other traps face down the passage away from the throne,
    /// where the invaders come from.
    /// </summary>
    private float Facing(Cell cell, TrapRole role)
    {
        var alongRows = grid.IsWalkable(cell.Offset(1, 0)) || grid.IsWalkable(cell.Offset(-1, 0));
        if (role == TrapRole.Roadblock)
            return alongRows ? 0 : 90;
        var (rows, cols) = Cell.Sides
            .Where(side => grid.IsWalkable(cell.Offset(side.Rows, side.Cols)))
            .DefaultIfEmpty((Rows: 1, Cols: 0))
            .MaxBy(side => cell.Offset(side.Rows, side.Cols).DistanceTo(throneCentre));
        return (rows, cols) switch { (1, 0) => 0, (0, 1) => 90, (-1, 0) => 180, _ => 270 };
    }
}
