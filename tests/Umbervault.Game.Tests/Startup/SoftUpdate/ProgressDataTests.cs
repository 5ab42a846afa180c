/*
 * Checks the figures ProgressData derives from its sizes, counts and start time.
 */
using Umbervault.Game.Startup.SoftUpdate;

namespace Umbervault.Game.Tests.Startup.SoftUpdate;

public sealed class ProgressDataTests : GameTest
{
    [Fact]
    public void The_node_figures_count_what_the_present_download_still_lacks()
    {
        // 500 of 1000 bytes are still missing, so the node has 5000 - 500 = 4500, or 0.9; three
        // missing files leave 10 - 3 = 7.
        var progress = new ProgressData { NodeTotalSize = 5000, TotalSize = 1000, DestSize = 500, NodeTotalCount = 10, TotalCount = 4, CurrentCount = 1 };

        Assert.Equal(4500u, progress.NodeCurrentSize);
        Assert.Equal(0.9f, progress.NodeProgress, 3);
        Assert.Equal(0.5f, progress.Progress, 3);
        Assert.Equal(7, progress.NodeCurrentCount);
        Assert.Equal(0f, progress.FileProgress);
    }

    [Fact]
    public void Speed_is_bytes_a_second_since_the_start_and_none_in_the_starting_instant()
    {
        var progress = new ProgressData { DestSize = 3000, TotalCount = -3 };
        Clock.Advance(TimeSpan.FromSeconds(10));
        // Setting Speed stores the start time, while reading it divides DestSize by the seconds
        // since: 3000 / 2 = 1500.
        progress.Speed = Umbervault.Engine.Runtime.Time.RealtimeSinceStartup;

        Assert.Equal(0f, progress.Speed);
        Clock.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal(1500f, progress.Speed);
        Assert.Equal(0, progress.TotalCount);
    }
}
