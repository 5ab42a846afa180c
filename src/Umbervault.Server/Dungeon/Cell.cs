namespace Umbervault.Server.Dungeon;

/// <summary>A cell of the dungeon grid.</summary>
public readonly record struct Cell(int Row, int Col)
{
    public bool IsInside(Cell from, Cell to) => Row >= from.Row && Row <= to.Row && Col >= from.Col && Col <= to.Col;
}
