using System.Numerics;
using Umbervault.Content.Hud;
using Umbervault.Content.Tests.UI.Kit;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.Tests.Hud;

/// <summary>A group held at a corner of the screen and carried by its slide, placed again after every update.</summary>
[Collection(nameof(Check.CleanEngine))]
public sealed class HudPinTests : KitScene
{
    [Fact]
    public void A_pinned_group_keeps_its_anchors_while_still_and_follows_its_slide()
    {
        var group = new SceneObject("Resources");
        group.Transform.SetParent(Root.Transform, false);
        var box = group.AddComponent<ColorRect>();
        box.SetSize(200, 80);
        var slide = new SceneObject("Slide").Transform;
        var pin = group.AddComponent<HudPin>();
        (pin.Corner, pin.MarginX, pin.MarginY, pin.Slide) = (UiPivot.TopRight, 24, 16, slide);
        GameLoop.Tick();
        var (right, top) = (box.RightAnchor, box.TopAnchor);
        Assert.Equal((1f, -24, 1f, -16), (right!.Relative, right.Absolute, top!.Relative, top.Absolute));
        Assert.Null(box.LeftAnchor);
        Assert.Null(box.BottomAnchor);

        // Every frame of a raid places the resource bars again: standing still, they make nothing new.
        for (int i = 0; i < 3; i++) GameLoop.Tick();
        Assert.Same(right, box.RightAnchor);
        Assert.Same(top, box.TopAnchor);

        slide.LocalPosition = new Vector3(40, 10, 0);
        GameLoop.Tick();
        Assert.Equal((16, -6), (box.RightAnchor!.Absolute, box.TopAnchor!.Absolute));
        Assert.Same(Root.Transform, box.RightAnchor.Target);
    }
}
