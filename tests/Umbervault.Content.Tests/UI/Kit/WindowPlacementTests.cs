using Umbervault.Content.UI.Kit.Parts;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using static Umbervault.Content.UI.Kit.Ui;

namespace Umbervault.Content.Tests.UI.Kit;

/// <summary>
/// Where a titled window opened over another stands: under the other's title plate where its own would cross it and
/// the screen has room below, and where it was put otherwise, whole on the screen.
/// </summary>
public sealed class WindowPlacementTests : KitScene
{
    static SceneObject Titled(string title, int width, int height) => Window<KitView>(Words(title), _ => Spacer(), width, height);

    static Engine.Maths.Rect PlateOf(SceneObject window) =>
        RectOf(window.GetComponent<KitWindow>()!.Frame!.Find(KitWindow.TitlePlateName)!.SceneObject);

    static Engine.Maths.Rect FrameOf(SceneObject window) => RectOf(window.GetComponent<KitWindow>()!.Frame!.SceneObject);

    /// <summary>Behind: 600 tall. In front: the height, and the screen's band the front window's frame must stand in.</summary>
    [Theory]
    // Nearly as tall: its plate would lie across the page's, so it comes down under it.
    [InlineData(560, true)]
    // Far shorter: its plate stands clear under the page's already.
    [InlineData(400, false)]
    // As tall as the screen allows: no room to come down, so it stays whole where it was put.
    [InlineData(620, false)]
    public void A_titled_window_over_another_stands_its_plate_under_the_other_s_where_the_screen_has_room(int height, bool lowered)
    {
        var behind = Show(Titled("Behind", 900, 600));
        var front = Show(Titled("Front", 700, height));
        for (int i = 0; i < 3; i++) GameLoop.Tick();
        Engine.Maths.Rect back = PlateOf(behind), plate = PlateOf(front), frame = FrameOf(front);
        float half = Engine.Rendering.Screen.DesignHeight / 2f;
        Assert.True(frame.Y >= -half && frame.YMax <= half, $"the front window's frame at {frame} stands on the screen");
        if (lowered) Assert.True(plate.YMax < back.Y, $"the front plate at {plate} stands under the plate behind at {back}");
        else Assert.Equal(0, frame.Center.Y, 1f);
    }

    /// <summary>A box on the shared layer over a window stands centred, as the boxes do, whatever the window's plate.</summary>
    [Fact]
    public void A_box_on_the_shared_layer_over_a_window_stays_centred()
    {
        Show(Titled("Behind", 900, 600));
        var shared = UiRoot.Create("Shared", 20);
        var box = UiTools.AddChild(shared.SceneObject, Titled("Box", 700, 560));
        for (int i = 0; i < 12; i++) GameLoop.Tick();
        Assert.Equal(0, FrameOf(box).Center.Y, 1f);
    }

    /// <summary>A window beside another, its plate clear of the other's to the side, stands where it was put.</summary>
    [Fact]
    public void A_window_whose_plate_stands_beside_the_other_s_is_not_lowered()
    {
        Show(Titled("Left", 500, 600)).Transform.LocalPosition = new System.Numerics.Vector3(-300, 0, 0);
        var right = Show(Titled("Right", 500, 560));
        right.Transform.LocalPosition = new System.Numerics.Vector3(300, 0, 0);
        for (int i = 0; i < 3; i++) GameLoop.Tick();
        Assert.Equal(0, FrameOf(right).Center.Y, 1f);
    }
}
