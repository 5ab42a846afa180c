using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit.Layout;

/// <summary>
/// Holds a piece at a corner or edge of the screen, a margin in, whatever the window's shape: the interface root
/// above it is found when the piece shows, since a template does not know the root it will be cloned under.
/// </summary>
public sealed class ScreenPin : Component
{
    public UiPivot Corner { get; set; } = UiPivot.TopLeft;
    public int Margin { get; set; } = 16;

    protected override void OnEnable()
    {
        if (GetComponent<Widget>() is not { } w || GetComponentInParent<UiRoot>() is not { } root) return;
        var p = Corner.Offset();
        w.Pivot = Corner;
        w.ClearAnchors();
        var t = root.Transform;
        if (p.X < 0.25f) w.LeftAnchor = new WidgetAnchor(t, 0, Margin);
        else if (p.X > 0.75f) w.RightAnchor = new WidgetAnchor(t, 1, -Margin);
        if (p.Y > 0.75f) w.TopAnchor = new WidgetAnchor(t, 1, -Margin);
        else if (p.Y < 0.25f) w.BottomAnchor = new WidgetAnchor(t, 0, Margin);
        w.UpdateAnchors();
    }
}
