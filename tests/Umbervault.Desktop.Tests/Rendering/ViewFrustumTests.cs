using Umbervault.Desktop.Rendering;
using Umbervault.Engine.Maths;

namespace Umbervault.Desktop.Tests.Rendering;

public class ViewFrustumTests
{
    // Looking down the game's +z from the origin, a 60 degree view on a wide screen (or 5 units high, orthographic).
    static ViewFrustum Forward(bool orthographic) =>
        ViewFrustum.Of(new CameraView(Vector3.Zero, Quaternion.Identity, 60, orthographic, 5, 0.3f, 100, new Rect(0, 0, 1280, 720)));

    [Theory]
    [InlineData(false, 0, 0, 10, true)]
    [InlineData(false, 0, 0, -10, false)]
    [InlineData(false, 0, 0, 150, false)]
    [InlineData(false, 9, 0, 10, true)]
    [InlineData(false, 14, 0, 10, false)]
    [InlineData(false, 0, 7, 10, false)]
    [InlineData(true, 8.5f, 0, 10, true)]
    [InlineData(true, 10, 0, 10, false)]
    [InlineData(true, 0, -6, 10, false)]
    public void A_box_shows_unless_it_lies_wholly_outside_the_view(bool orthographic, float x, float y, float z, bool shows)
    {
        var box = new Bounds(new Vector3(x, y, z), new Vector3(0.5f));
        Assert.Equal(shows, Forward(orthographic).MayShow(box));
    }

    [Fact]
    public void A_turned_camera_sees_what_it_turned_to()
    {
        // A quarter turn about y looks down +x.
        var frustum = ViewFrustum.Of(new CameraView(new Vector3(0, 2, 0), Rotations.Euler(0, 90, 0), 60, false, 5, 0.3f, 100, new Rect(0, 0, 800, 600)));
        Assert.True(frustum.MayShow(new Bounds(new Vector3(10, 2, 0), Vector3.One)));
        Assert.False(frustum.MayShow(new Bounds(new Vector3(0, 2, 10), Vector3.One)));
        // A box the camera stands in is always drawn.
        Assert.True(frustum.MayShow(new Bounds(Vector3.Zero, new Vector3(5))));
    }
}
