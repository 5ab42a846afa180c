namespace Umbervault.Content.Art.Showcase.Home;

/// <summary>
/// A well-kept home dungeon on the full 39 by 39 grid, as a player some weeks in has dug it: a hall round the
/// throne, corridors out to the eight mines, rooms cut off the corridors, traps in the choke points, and rock
/// everywhere else, harder the further it lies from the dug dungeon. Rows run along z, columns along x.
/// </summary>
public sealed class HomeMap
{
    public const int Size = 39;

    readonly int[,] rock = new int[Size, Size];

    public HomeMap()
    {
        for (int r = 0; r < Size; r++)
            for (int c = 0; c < Size; c++)
                rock[r, c] = 1;
        Dig(14, 14, 24, 24);
        // Straight corridors to the mines in the middle of each side, bent ones to the corners.
        Dig(18, 5, 20, 14);
        Dig(18, 24, 20, 33);
        Dig(5, 18, 14, 20);
        Dig(24, 18, 33, 20);
        Dig(5, 3, 6, 18);
        Dig(5, 20, 6, 35);
        Dig(32, 3, 33, 18);
        Dig(32, 20, 33, 35);
        Dig(7, 4, 17, 5);
        Dig(7, 33, 17, 34);
        Dig(21, 4, 31, 5);
        Dig(21, 33, 31, 34);
        foreach (var plot in Plots) Dig(plot.Row, plot.Column, plot.Row + plot.Width - 1, plot.Column + plot.Width - 1);
        Grade();
    }

    /// <summary>The throne in the middle, the eight mines where the tables put them, rooms off the corridors, traps.</summary>
    public static IReadOnlyList<HomePlot> Plots { get; } =
    [
        new("Bu001_3", 17, 17, 5),
        new("Mi001_2", 2, 2, 3), new("Mi002_2", 2, 18, 3), new("Mi003_1", 2, 34, 3),
        new("Mi002_1", 18, 2, 3), new("Mi001_3", 18, 34, 3),
        new("Mi003_2", 34, 2, 3), new("Mi001_1", 34, 18, 3), new("Mi002_3", 34, 34, 3),
        new("Bu002_2", 15, 11, 3), new("Bu003_2", 21, 11, 3), new("Bu015_2", 15, 25, 3),
        new("Bu008_2", 25, 13, 4), new("Bu011_1", 10, 13, 4), new("Bu013_2", 21, 25, 3),
        new("Bu014_1", 25, 22, 4), new("Bu002_1", 11, 22, 3),
        new("Tr005_2", 19, 8, 1), new("Tr001_2", 19, 29, 1), new("Tr007_1", 11, 19, 1),
        new("Tr010_1", 28, 18, 1), new("Tr003_1", 5, 12, 1), new("Tr022_1", 32, 26, 1), new("Tr016_1", 14, 16, 1),
    ];

    /// <summary>The rock's dig level of a cell: 0 for open floor or a building, else 1 to 3; outside the grid, 1.</summary>
    public int Rock(int row, int column) => row < 0 || column < 0 || row >= Size || column >= Size ? 1 : rock[row, column];

    public bool IsRock(int row, int column) => Rock(row, column) > 0;

    public HomePlot? PlotAt(int row, int column)
    {
        foreach (var plot in Plots)
            if (plot.Covers(row, column)) return plot;
        return null;
    }

    void Dig(int row0, int column0, int row1, int column1)
    {
        for (int r = Math.Max(0, row0); r <= Math.Min(Size - 1, row1); r++)
            for (int c = Math.Max(0, column0); c <= Math.Min(Size - 1, column1); c++)
                rock[r, c] = 0;
    }

    /// <summary>Rock close to the dug dungeon is soft; two to four cells in it hardens, beyond that it is deep rock.</summary>
    void Grade()
    {
        var distance = new int[Size, Size];
        var queue = new Queue<(int, int)>();
        for (int r = 0; r < Size; r++)
            for (int c = 0; c < Size; c++)
            {
                distance[r, c] = rock[r, c] == 0 ? 0 : int.MaxValue;
                if (rock[r, c] == 0) queue.Enqueue((r, c));
            }
        while (queue.TryDequeue(out var cell))
        {
            var (r, c) = cell;
            foreach (var (dr, dc) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
            {
                int nr = r + dr, nc = c + dc;
                if (nr < 0 || nc < 0 || nr >= Size || nc >= Size || distance[nr, nc] <= distance[r, c] + 1) continue;
                distance[nr, nc] = distance[r, c] + 1;
                queue.Enqueue((nr, nc));
            }
        }
        for (int r = 0; r < Size; r++)
            for (int c = 0; c < Size; c++)
                if (rock[r, c] > 0)
                {
                    int d = distance[r, c] + ((r * 7 + c * 13) % 5 == 0 ? 1 : 0);
                    rock[r, c] = d <= 2 ? 1 : d <= 4 ? 2 : 3;
                }
    }
}
