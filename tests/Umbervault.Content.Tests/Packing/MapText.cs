using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Content.Tests.Packing;

/// <summary>Map files for the tests: rock with a dug-out hall, the throne in its middle, and a few building kinds.</summary>
public static class MapText
{
    public static readonly Dictionary<long, BuildingSetting> Buildings = new()
    {
        [210001] = new() { id = 210001, type = BuildingType.Building, width = 5, height = 5, maxLV = 4 },
        [210101] = new() { id = 210101, type = BuildingType.Wall, width = 1, height = 1, maxLV = 3 },
        [220005] = new() { id = 220005, type = BuildingType.Trap, width = 1, height = 1, maxLV = 2 },
    };

    /// <summary>The picture lines, top (row 38) first, after <paramref name="draw"/> changed the grid [row][column].</summary>
    public static List<string> Picture(Action<char[][]>? draw = null)
    {
        var grid = new char[39][];
        for (int row = 0; row < 39; row++)
        {
            grid[row] = new string('#', 39).ToCharArray();
            for (int col = 14; col < 25; col++)
                if (row is >= 14 and < 25) grid[row][col] = '.';
        }
        for (int row = 17; row < 22; row++)
            for (int col = 17; col < 22; col++)
                grid[row][col] = 'T';
        draw?.Invoke(grid);
        return [.. Enumerable.Range(0, 39).Reverse().Select(row => new string(grid[row]))];
    }

    public static string File(List<string> picture, params string[] legend) =>
        string.Join('\n', [.. picture, "", "T 210001 # the throne", .. legend]) + "\n";
}
