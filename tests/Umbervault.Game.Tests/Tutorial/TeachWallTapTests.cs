using Umbervault.Game.Tests.Dungeon;
using Umbervault.Game.Tutorial.Chapters;

namespace Umbervault.Game.Tests.Tutorial;

/// <summary>The building chapter's dig: a tap on the pointed wall, or on rock right beside it, digs the pointed wall.</summary>
public sealed class TeachWallTapTests : DungeonTest
{
    [Theory]
    [InlineData(10, 10, true)]
    [InlineData(11, 10, true)]
    [InlineData(9, 11, true)]
    [InlineData(12, 10, false)]
    [InlineData(10, 8, false)]
    public void A_tap_counts_on_the_pointed_wall_or_the_rock_next_to_it(int row, int col, bool counts)
    {
        var target = Rock(10, 10);
        var touched = row == 10 && col == 10 ? target : Rock(row, col);
        Assert.Equal(counts, TeachBuildingState.Beside(touched, target));
    }
}
