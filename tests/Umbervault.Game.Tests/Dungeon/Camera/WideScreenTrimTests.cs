using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Tests.Core;

namespace Umbervault.Game.Tests.Dungeon.Camera;

/// <summary>
/// A camera's height of view by the window's shape: its own between the narrowest and widest shapes it is framed for,
/// and beyond them as much across as at the nearer of the two.
/// </summary>
public sealed class WideScreenTrimTests : CoreTest
{
    [Theory]
    [InlineData(1024, 768, 1.5f)]
    [InlineData(1280, 720, 16f / 9)]
    [InlineData(1500, 1000, 1.5f)]
    [InlineData(2520, 1080, 16f / 9)]
    public void A_camera_shows_across_what_its_nearest_framed_shape_does(int width, int height, float shownAs)
    {
        Screen.SetSize(width, height);
        float fieldOfView = WideScreenTrim.Trimmed(40, narrowest: 1.5f), aspect = width / (float)height;
        // How far across the view reaches, as the tangent of half its width.
        static float Across(float degrees, float shape) => MathF.Tan(degrees * 0.5f * GameMath.Deg2Rad) * shape;
        Assert.Equal(Across(40, shownAs), Across(fieldOfView, aspect), 4);
        // Without a narrowest shape, only a screen wider than the widest trims.
        Assert.Equal(aspect > WideScreenTrim.WidestWhole ? fieldOfView : 40, WideScreenTrim.Trimmed(40), 4);
    }
}
