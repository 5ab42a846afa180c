using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Core.Display;

/// <summary>
/// Pushes one UI element away from the screen edge on screens with a notch, or lays it out for tablets, as its
/// saved settings ask. The switches come with the layout; the device itself is never detected.
/// </summary>
public partial class IPhoneXComponet : Component
{
    /// <summary>The band left free at the top and bottom in the tablet layout.</summary>
    public const int TabletBand = 106;

    public Anchor anchor;
    public bool iphonex;
    public bool ipad;
    public int offsetX = 75;
    public int offsetY = 25;

    protected override void OnCreate()
    {
        if (iphonex) iPhoneX_Style_ScreenPush(SceneObject);
        else if (ipad) iPad_Style_ScreenPush(SceneObject);
    }

    public void iPhoneX_Style_ScreenPush(SceneObject obj)
    {
        if (obj.GetComponent<Widget>() is not { } widget) return;
        // A right-anchored element moves its left side in: that is how its layouts are built.
        var (side, delta) = anchor switch
        {
            Anchor.Left => (widget.LeftAnchor, offsetX),
            Anchor.Right => (widget.LeftAnchor, -offsetX),
            _ => (widget.BottomAnchor, offsetY),
        };
        if (side is null) return;
        side.Absolute += delta;
        widget.UpdateAnchors();
    }

    /// <summary>Stretches the element over its parent, leaving a band at the top and the bottom.</summary>
    public void iPad_Style_ScreenPush(SceneObject obj)
    {
        if (obj.GetComponent<Widget>() is not { } widget || obj.Transform.Parent is not { } parent) return;
        widget.SetAnchor(parent, left: 0, bottom: TabletBand, right: 0, top: -TabletBand);
    }

    public bool Is_iPhoneX_ModeDetect() => false;

    public bool Is_iPad_ModeDetect() => false;
}
