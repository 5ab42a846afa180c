/*
 * Checks that a model turns with a drag, and that IPhoneXComponet moves widget anchors for notched
 * and tablet screens. The drag test calls the listener's start and end by hand and feeds pointer
 * positions between frames. The notch test calls the push directly, while the tablet test only
 * instantiates a template with its flag set and reads the resulting anchors.
 */
using Umbervault.Engine.Input;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Display;

namespace Umbervault.Game.Tests.Core.Display;

public sealed class ScreenComponentTests : CoreTest
{
    [Fact]
    public void Dragging_turns_the_model_and_showing_it_again_restores_it()
    {
        var area = UiEventListener.Get(new SceneObject("DragArea"));
        var viewer = Template("Viewer", t => t.AddComponent<DragRotate>().dragAreaListener = area);
        var model = SceneObject.Instantiate(viewer);
        var drag = model.GetComponent<DragRotate>()!;
        // Gives the pointer a known position, seen by one frame, before the drag begins.
        GameInput.FeedPointer(new Vector2(100, 100));
        Frames(1);

        area.OnUiDragStart();
        GameInput.FeedPointer(new Vector2(110, 105));
        Frames(1);
        // Moving the pointer by (10, 5) turns the model by -6 degrees about Y, which reads back as
        // 354.
        Assert.Equal(360f - 6f, model.Transform.EulerAngles.Y, 3);

        area.OnUiDragEnd();
        GameInput.FeedPointer(new Vector2(200, 200));
        Frames(1);
        // The pointer has moved far, but after the drag end it must no longer turn the model.
        Assert.Equal(360f - 6f, model.Transform.EulerAngles.Y, 3);

        model.SetActive(false);
        model.SetActive(true);
        Assert.False(drag.isRotating);
        Assert.Equal(Quaternion.Identity, model.Transform.Rotation);
    }

    /// <summary>
    /// The notch offset is 75 at the sides and 25 at the bottom. Right subtracts it, so 10 becomes
    /// -65, and the anchor that was not chosen keeps its value.
    /// </summary>
    [Theory]
    [InlineData(IPhoneXComponet.Anchor.Left, 10 + 75, 20)]
    [InlineData(IPhoneXComponet.Anchor.Right, 10 - 75, 20)]
    [InlineData(IPhoneXComponet.Anchor.Down, 10, 20 + 25)]
    public void The_notch_push_moves_one_anchor(IPhoneXComponet.Anchor anchor, int left, int bottom)
    {
        var parent = new SceneObject("Panel").Transform;
        var element = new SceneObject("Element");
        element.Transform.SetParent(parent);
        var widget = element.AddComponent<ColorRect>();
        widget.SetAnchor(parent, left: 10, bottom: 20);
        var push = element.AddComponent<IPhoneXComponet>();
        push.anchor = anchor;

        push.iPhoneX_Style_ScreenPush(element);

        Assert.Equal((left, bottom), (widget.LeftAnchor!.Absolute, widget.BottomAnchor!.Absolute));
        // Neither device is detected here, so the push itself does not depend on the detection.
        Assert.False(push.Is_iPhoneX_ModeDetect() || push.Is_iPad_ModeDetect());
    }

    [Fact]
    public void The_tablet_layout_leaves_a_band_top_and_bottom()
    {
        var parent = new SceneObject("Panel").Transform;
        var template = Template("Bar", t =>
        {
            t.AddComponent<ColorRect>();
            t.AddComponent<IPhoneXComponet>().ipad = true;
        });

        var element = SceneObject.Instantiate(template, parent);

        var widget = element.GetComponent<Widget>()!;
        // Relative 0 with 106 is 106 above the parent's bottom edge, and relative 1 with -106 is
        // 106 below its top edge; the sides stay flush.
        Assert.Equal((0f, 0, 106), (widget.BottomAnchor!.Relative, widget.LeftAnchor!.Absolute, widget.BottomAnchor.Absolute));
        Assert.Equal((1f, 0, -106), (widget.TopAnchor!.Relative, widget.RightAnchor!.Absolute, widget.TopAnchor.Absolute));
    }
}
