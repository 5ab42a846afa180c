using Umbervault.Desktop.Rendering;
using Umbervault.Engine.Maths;

namespace Umbervault.Desktop.Tests.Rendering;

public class VideoOverlayTests
{
    /// <summary>
    /// A film keeps its own shape in any view: as large as fits, in the middle, with black bands above and below in a
    /// tall view and beside it in a wide one, also in a view that does not start at the window's corner.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1280, 720, 0, 0, 1280, 720)]
    [InlineData(0, 0, 1024, 768, 0, 96, 1024, 576)]
    [InlineData(0, 0, 960, 720, 0, 90, 960, 540)]
    [InlineData(0, 0, 1680, 720, 200, 0, 1280, 720)]
    [InlineData(0, 0, 2520, 1080, 300, 0, 1920, 1080)]
    [InlineData(0, 0, 1366, 768, 0, 0, 1365, 768)]
    [InlineData(100, 50, 1680, 720, 300, 50, 1280, 720)]
    public void A_film_is_shown_whole_and_unstretched_in_the_middle_of_the_view(int x, int y, int width, int height, int shownX, int shownY, int shownWidth, int shownHeight)
    {
        var shown = VideoOverlay.Fit(new Rect(x, y, width, height), 1280, 720);
        Assert.Equal(new Rect(shownX, shownY, shownWidth, shownHeight), shown);
    }
}
