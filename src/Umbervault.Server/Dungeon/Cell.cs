namespace Umbervault.Server.Dungeon;

/// <summary>A cell of the dungeon grid.</summary>
public readonly record struct Cell(int Row, int Col)
{
    /// <summary>The four side directions: row + 1, row − 1, column − 1, column + 1.</summary>
    public static readonly IReadOnlyList<(int Rows, int Cols)> Sides = [(1, 0), (-1, 0), (0, -1), (0, 1)];

    public bool IsInside(Cell from, Cell to) => Row >= from.Row && Row <= to.Row && Col >= from.Col && Col <= to.Col;

    public Cell Offset(int rows, int cols) => new(Row + rows, Col + cols);

    /// <summary>The four side cells, in the order of <see cref="Sides"/>.</summary>
    public Cell[] SideNeighbours() => [Offset(1, 0), Offset(-1, 0), Offset(0, -1), Offset(0, 1)];

    public int DistanceTo(Cell other) => Math.Abs(Row - other.Row) + Math.Abs(Col - other.Col);

    public override string ToString() => $"row {Row}, column {Col}";
}
