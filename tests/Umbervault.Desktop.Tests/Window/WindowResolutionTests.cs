/*
 * Checks how WindowResolution.Fit turns a requested size, a scale and a display size into a window
 * size.
 */
using Umbervault.Desktop.Window;

namespace Umbervault.Desktop.Tests.Window;

public class WindowResolutionTests
{
    /// <summary>
    /// At scale 2, 2880x1620 becomes 1440x810. 480x270 is raised to 640x360, and 5000x3000 is cut
    /// to the display.
    /// </summary>
    [Theory]
    [InlineData(1440, 810, 1f, 1920, 1080, 1440, 810)]
    [InlineData(2880, 1620, 2f, 1920, 1080, 1440, 810)]
    [InlineData(480, 270, 1f, 640, 360, 640, 360)]
    [InlineData(300, 200, 1f, 320, 240, 320, 240)]
    [InlineData(5000, 3000, 1f, 1920, 1080, 1920, 1080)]
    public void The_window_takes_the_size_asked_for_within_its_least_size_and_the_display(
        int width, int height, float scale, int displayWidth, int displayHeight, int windowWidth, int windowHeight) =>
        Assert.Equal((windowWidth, windowHeight), WindowResolution.Fit(width, height, scale, displayWidth, displayHeight));
}
