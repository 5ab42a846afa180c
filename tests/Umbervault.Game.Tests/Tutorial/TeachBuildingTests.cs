using Umbervault.Game.Tutorial.Chapters;

namespace Umbervault.Game.Tests.Tutorial;

/// <summary>Where an interrupted building chapter picks up: every block from the one its code marks.</summary>
public sealed class TeachBuildingTests
{
    [Theory]
    [InlineData(0, "ABCDE")]
    [InlineData(2, "ABCDE")]
    [InlineData(3, "BCDE")]
    [InlineData(4, "CDE")]
    [InlineData(5, "CDE")]
    [InlineData(6, "DE")]
    [InlineData(7, "E")]
    [InlineData(8, "")]
    public void The_stored_code_decides_the_blocks(int progress, string blocks)
    {
        var (a, b, c, d, e) = TeachBuildingState.Blocks(progress);
        string run = string.Concat(new[] { (a, 'A'), (b, 'B'), (c, 'C'), (d, 'D'), (e, 'E') }.Where(x => x.Item1).Select(x => x.Item2));
        Assert.Equal(blocks, run);
    }
}
