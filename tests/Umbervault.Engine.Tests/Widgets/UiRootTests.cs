/*
 * Checks how the screen root fits the 1136 by 640 design to other screen shapes, and how anchors
 * and the keep-inside rule place widgets in it. Each test builds a UiScene, whose constructor
 * already runs one frame, and widgets added later need a further Tick before their layout is read.
 */
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Widgets;

namespace Umbervault.Engine.Tests.Widgets;

public class UiRootTests
{
    /// <summary>
    /// The design is fitted by its tighter side. At 1024x768 the width 1136 is kept and the height
    /// grows to 1136 * 768 / 1024 = 852. At 2560x1080 the height 640 is kept and the width grows to
    /// 640 * 2560 / 1080, about 1517.
    /// </summary>
    [Theory]
    [InlineData(1136, 640, 640, 1136)]
    [InlineData(1024, 768, 852, 1136)]
    [InlineData(2560, 1080, 640, 1517)]
    [InlineData(1280, 720, 640, 1138)]
    public void The_root_is_two_units_high_and_shows_the_whole_design(int width, int height, int activeHeight, int viewWidth)
    {
        var ui = new UiScene(width, height);
        Assert.Equal(activeHeight, ui.Root.ActiveHeight);
        Assert.Equal(viewWidth, (int)MathF.Round(ui.Root.ViewSize.X));
        Assert.Equal(2f, ui.Root.Transform.LocalScale.Y * activeHeight, 4);
        var camera = ui.Root.Camera!;
        Assert.True(camera.Orthographic);
        Assert.True(camera.NearClip <= -10 && camera.FarClip >= 10);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_bar_anchored_to_the_top_edge_holds_it_at_any_shape(int width, int height)
    {
        var ui = new UiScene(width, height);
        var bar = ui.Object("TopBar").AddComponent<Sprite>();
        bar.SpriteName = "bar";
        // An anchor is a fraction of the target's side plus an offset in root pixels, so 1 with -8
        // lies 8 inside the far edge. Left and right together override the width of 100, while the
        // height stays 64 because the bottom has no anchor.
        bar.LeftAnchor = new WidgetAnchor(ui.RootTransform, 0, 8);
        bar.RightAnchor = new WidgetAnchor(ui.RootTransform, 1, -8);
        bar.TopAnchor = new WidgetAnchor(ui.RootTransform, 1, -8);
        bar.SetSize(100, 64);
        ui.Tick();
        var rect = UiTools.ScreenRect(bar.SceneObject);
        float scale = ui.Root.PixelScale;
        Assert.Equal(8 * scale, rect.X, 1);
        Assert.Equal(Screen.Width - 8 * scale, rect.XMax, 1);
        Assert.Equal(Screen.Height - 8 * scale, rect.YMax, 1);
        Assert.Equal(64 * scale, rect.Height, 1);
    }

    [Fact]
    public void Keep_inside_panel_pulls_a_widget_back_on_screen()
    {
        var ui = new UiScene();
        var tip = ui.Object("Tip", x: 700, y: 0).AddComponent<Sprite>();
        tip.SpriteName = "tip";
        tip.SetSize(200, 50);
        tip.KeepInsidePanel = true;
        ui.Tick();
        // Half the design width is 568 and half the tip is 100, so the centre may go no further
        // right than 468.
        Assert.Equal(568 - 100, tip.Transform.LocalPosition.X, 2);
    }
}
