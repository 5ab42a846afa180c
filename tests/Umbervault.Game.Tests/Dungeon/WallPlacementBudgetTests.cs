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

        // The fastest of a few runs is the work itself; on a busy machine any one run may wait for a processor.
        double rebuild = double.MaxValue, pass = double.MaxValue;
        int lit = 0;
        for (int run = 0; run < 5; run++)
        {
            var clock = Stopwatch.StartNew();
            Map.ChangeMap();
            rebuild = Math.Min(rebuild, clock.Elapsed.TotalMilliseconds);
            clock.Restart();
            lit = Pass();
            pass = Math.Min(pass, clock.Elapsed.TotalMilliseconds);
        }
        output.WriteLine($"rebuild {rebuild:F2} ms, wall pass {pass:F2} ms, {lit} cells lit");
        Assert.InRange(rebuild, 0, 10);
        Assert.InRange(pass, 0, 10);
    }

    int Pass() => Map.GetCheckNodeList().Count(check => check.Check(MapModel.wallCollider!));
}
