namespace Umbervault.Game.Dungeon;

/// <summary>
/// Where the wall lamps of a map go: scanning row by row, a lamp goes on the next rock that shows a face once more
/// than <see cref="Spacing"/> uncovered cells have passed, and covers a block of cells toward lower rows and columns.
/// </summary>
public sealed class WallFireModel
{
    public const int Spacing = 6;
    public const int Range = 2;

    /// <summary>0 where no lamp covers the cell; a rock cell holding exactly 2 carries a lamp.</summary>
    public readonly int[][] fireArray;

    /// <summary>Uncovered cells scanned since the last lamp.</summary>
    public int count;

    public WallFireModel()
    {
        fireArray = new int[MapModel.MapSize][];
        for (int r = 0; r < MapModel.MapSize; r++) fireArray[r] = new int[MapModel.MapSize];
    }

    /// <summary>Adds lamps in the cells no lamp covers yet; nothing is ever cleared.</summary>
    public void Init(MapModel mapModel)
    {
        for (int row = 0; row < MapModel.MapSize; row++)
            for (int col = 0; col < MapModel.MapSize; col++)
            {
                if (fireArray[row][col] >= 1) continue;
                var wall = mapModel.GetWallController(row, col);
                count++;
                if (wall is IWallShape shape && shape.IsWallShow() && count > Spacing)
                {
                    count = 0;
                    SetLightRange(row, col);
                }
            }
    }

    /// <summary>The lamp's own cell is 2; the block from −2 to +1 rows and columns around it falls off from 6 to 0.</summary>
    public void SetLightRange(int row, int col)
    {
        fireArray[row][col] = 2;
        for (int dr = -Range; dr < Range; dr++)
            for (int dc = -Range; dc < Range; dc++)
                if (IsInRange(row + dr) && IsInRange(col + dc)) fireArray[row + dr][col + dc] = Math.Max(Range - dr - dc, 0);
    }

    /// <summary>0 to 37: the block stops short of the last row and column.</summary>
    public bool IsInRange(int value) => value >= 0 && value < MapModel.MapSize - 1;
}
