using Umbervault.Server.Dungeon;

namespace Umbervault.Server.ComputerPlayers.Layout;

/// <summary>
/// Cuts rooms into the rock beside the tunnels: a room's footprint is dug out where it touches dug floor at a
/// door or two and no other room, so every room is a chamber of its own off a passage.
/// </summary>
public sealed class RoomPlacer(CarveGrid grid, Tunneller tunneller, Random random)
{
    private const int Attempts = 6;

    /// <summary>Places the room as near as it likes to the throne; false when the rock has no room for it.</summary>
    public bool Place(Placement room, Cell throneCentre, int preferredDistance)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if (Best(room, throneCentre, preferredDistance) is { } corner)
            {
                grid.Place(room with { Corner = corner });
                return true;
            }
            DigSpur(throneCentre, preferredDistance);
        }
        return false;
    }

    private Cell? Best(Placement room, Cell throneCentre, int preferredDistance)
    {
        Cell? best = null;
        var bestScore = double.MaxValue;
        var solid = SolidCounts();
        for (var row = 1; row + room.Height <= CarveGrid.Size - 1; row++)
            for (var col = 1; col + room.Width <= CarveGrid.Size - 1; col++)
            {
                var blocked = solid[row + room.Height, col + room.Width] - solid[row, col + room.Width]
                              - solid[row + room.Height, col] + solid[row, col];
                var doors = blocked == 0 ? Doors(row, col, room.Width, room.Height) : 0;
                if (doors == 0)
                    continue;
                var centre = new Cell(row + room.Height / 2, col + room.Width / 2);
                // One or two doors make a chamber; a room flush along a passage looks like a shelf.
                var score = Math.Abs(centre.DistanceTo(throneCentre) - preferredDistance) + (doors > 2 ? 4 * (doors - 2) : 0)
                            + random.NextDouble() * 3;
                if (score < bestScore)
                {
                    bestScore = score;
                    best = new Cell(row, col);
                }
            }
        return best;
    }

    /// <summary>For every corner, how many cells below and left of it cannot be dug, so a footprint is tested at once.</summary>
    private int[,] SolidCounts()
    {
        var counts = new int[CarveGrid.Size + 1, CarveGrid.Size + 1];
        for (var row = 0; row < CarveGrid.Size; row++)
            for (var col = 0; col < CarveGrid.Size; col++)
                counts[row + 1, col + 1] = counts[row, col + 1] + counts[row + 1, col] - counts[row, col]
                                           + (grid.CanDig(new Cell(row, col)) ? 0 : 1);
        return counts;
    }

    /// <summary>How many dug cells a diggable footprint would open onto; 0 when it would touch another building.</summary>
    private int Doors(int top, int left, int width, int height)
    {
        var doors = 0;
        for (var row = top - 1; row <= top + height; row++)
            for (var col = left - 1; col <= left + width; col++)
            {
                var inside = row >= top && row < top + height && col >= left && col < left + width;
                if (inside)
                    continue;
                var cell = new Cell(row, col);
                if (grid.At(cell) is not null)
                    return 0;
                var corner = (row == top - 1 || row == top + height) && (col == left - 1 || col == left + width);
                if (!corner && grid.IsOpenFloor(cell))
                    doors++;
            }
        return doors;
    }

    /// <summary>Digs a short blind passage off the dungeon, about where the room would like to be, to open new rock.</summary>
    private void DigSpur(Cell throneCentre, int preferredDistance)
    {
        var floor = new List<Cell>();
        for (var row = 0; row < CarveGrid.Size; row++)
            for (var col = 0; col < CarveGrid.Size; col++)
                if (grid.IsOpenFloor(new Cell(row, col)))
                    floor.Add(new Cell(row, col));
        if (floor.Count == 0)
            return;
        var start = floor[random.Next(floor.Count)];
        var side = Cell.Sides[random.Next(Cell.Sides.Count)];
        var length = 3 + random.Next(4);
        var target = start.Offset(side.Rows * length, side.Cols * length);
        if (!CarveGrid.IsInterior(target) || Math.Abs(target.DistanceTo(throneCentre) - preferredDistance) > 10)
            return;
        var barred = grid.AroundMines();
        if (tunneller.Path([start], target, 1, barred) is { } path)
            tunneller.Dig(path, wide: false, barred);
    }
}
