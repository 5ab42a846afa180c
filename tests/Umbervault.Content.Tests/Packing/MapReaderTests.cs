using Umbervault.Content.Core.Packing;

namespace Umbervault.Content.Tests.Packing;

public sealed class MapReaderTests
{
    [Fact]
    public void A_map_lists_each_building_at_its_first_cell_and_every_wall_cell()
    {
        var picture = MapText.Picture(grid =>
        {
            grid[15][15] = 'c';
            grid[15][16] = 'c';
            grid[0][0] = '2';
        });
        var problems = new List<ContentProblem>();

        // The cells drawn as # and . read without a legend line of their own. The throne's legend
        // line gives no level, and the map is expected to hold it at level 1.
        var map = MapReader.Read("m.txt", MapText.File(picture, "c 220005 2", "2 wall 2"), MapText.Buildings, problems)!;

        Assert.Empty(problems);
        var buildings = map.Buildings.Where(b => b.BuildingID != MapSymbol.WallId).Select(b => (b.BuildingID, b.LV, b.PositionY, b.PositionX, b.BuildingUID));
        Assert.Equal([(220005L, 2, 15, 15, 1), (220005L, 2, 15, 16, 2), (210001L, 1, 17, 17, 3)], buildings);
        var walls = map.Buildings.Where(b => b.BuildingID == MapSymbol.WallId).ToList();
        // The hall takes 11 by 11 cells, which leaves 1521 - 121 = 1400 walls; the 2 in the corner
        // is a wall as well, so it does not change the count.
        Assert.Equal(39 * 39 - 11 * 11, walls.Count);
        Assert.Equal(2, walls.Single(w => w.PositionY == 0 && w.PositionX == 0).LV);
        Assert.All(walls, w => Assert.InRange(w.Skin, 0, 2));
        Assert.Equal(map.Buildings.Count, map.ToDeploy().UserDungeonDeployList.Count);
    }

    public static TheoryData<string, int, int, string> Mistakes => new()
    {
        { "long line", 5, 40, "a map line has 40 characters, not 39" },
        { "unknown symbol", 39, 4, "'Z' is not in the legend" },
        { "cut footprint", 22, 18, "building 210001 fills 5 by 5 cells of 'T' from here" },
        { "unknown building", 41, 3, "there is no building 123 in BuildingSetting" },
        { "bad level", 41, 3, "building 210001 has levels 1 to 4, not 9" },
        { "no meaning", 41, 3, "\"castle\" is no known meaning" },
        { "no blank line", 40, 1, "a blank line parts the picture from the legend" },
        { "short picture", 38, 1, "the picture has 38 lines, not 39" },
    };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void A_mistake_is_placed_at_its_line_and_column(string mistake, int line, int column, string message)
    {
        var picture = MapText.Picture(grid =>
        {
            if (mistake == "unknown symbol") grid[0][3] = 'Z';
            if (mistake == "cut footprint") for (int col = 17; col < 22; col++) grid[21][col] = '.';
        });
        if (mistake == "long line") picture[4] += "#";
        if (mistake == "short picture") picture.RemoveAt(0);
        string text = mistake switch
        {
            "unknown building" => string.Join('\n', [.. picture, "", "Q 123"]),
            "bad level" => string.Join('\n', [.. picture, "", "T 210001 9"]),
            "no meaning" => string.Join('\n', [.. picture, "", "T castle"]),
            "no blank line" => string.Join('\n', [.. picture, "T 210001"]),
            _ => MapText.File(picture),
        };
        var problems = new List<ContentProblem>();

        Assert.Null(MapReader.Read("m.txt", text, MapText.Buildings, problems));

        // One mistake can bring others, as when the legend "Q 123" leaves the picture's T without
        // a line, so the problems are filtered by message before one is demanded.
        var problem = Assert.Single(problems, p => p.Message.StartsWith(message, StringComparison.Ordinal));
        Assert.Equal(("m.txt", line, column), (problem.File, problem.Line, problem.Column));
    }
}
