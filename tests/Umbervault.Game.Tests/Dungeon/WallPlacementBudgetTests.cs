using System.Diagnostics;
using Umbervault.Game.Dungeon;
using Xunit.Abstractions;

namespace Umbervault.Game.Tests.Dungeon;

public class WallPlacementBudgetTests(ITestOutputHelper output) : DungeonTest
{
    [Fact]
    public void Rebuilding_the_graph_and_testing_every_free_cell_of_a_full_dungeon_fit_well_inside_a_frame()
    {
        // Over a thousand rock cells: a hall round the throne, tunnels to the corners, along the axes and across.
        RockAllBut((row, col) => Math.Abs(row - 19) <= 5 && Math.Abs(col - 19) <= 5
            || row == col || row + col == 38 || row == 19 || col == 19 || (row == 6 && col > 2));
        Heart(18, 18);
        Map.ChangeMap();
        Assert.InRange(MapModel.MapSize * MapModel.MapSize - Map.GetCheckNodeList().Count, 1000, 1521);
        Pass(); // the first pass pays for compiling

        var clock = Stopwatch.StartNew();
        Map.ChangeMap();
        double rebuild = clock.Elapsed.TotalMilliseconds;
        clock.Restart();
        int lit = Pass();
        double pass = clock.Elapsed.TotalMilliseconds;
        output.WriteLine($"rebuild {rebuild:F2} ms, wall pass {pass:F2} ms, {lit} cells lit");
        Assert.InRange(rebuild, 0, 10);
        Assert.InRange(pass, 0, 10);
    }

    int Pass() => Map.GetCheckNodeList().Count(check => check.Check(MapModel.wallCollider!));
}
