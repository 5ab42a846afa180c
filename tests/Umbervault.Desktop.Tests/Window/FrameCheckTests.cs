/*
 * Checks that FrameCheck.Judge tells a uniformly filled frame from one with varied pixels.
 */
using Umbervault.Desktop.Window;

namespace Umbervault.Desktop.Tests.Window;

public class FrameCheckTests
{
    [Fact]
    public void A_cleared_frame_is_not_drawn()
    {
        var pixels = Enumerable.Repeat(0xff201020u, 100 * 100).ToArray();
        Assert.False(FrameCheck.Judge(pixels, 100, 100).Drawn);
    }

    [Fact]
    public void A_frame_with_a_picture_on_it_is_drawn()
    {
        // In each 100-pixel row the left half is plain black and the right half varies in its low
        // byte.
        var pixels = Enumerable.Range(0, 100 * 100).Select(i => i % 100 < 50 ? 0xff000000u : 0xff000000u | (uint)(i % 97)).ToArray();
        Assert.True(FrameCheck.Judge(pixels, 100, 100).Drawn);
    }
}
