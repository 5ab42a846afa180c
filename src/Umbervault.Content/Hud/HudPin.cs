using Umbervault.Engine;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.Hud;

/// <summary>
/// Holds a group of the home screen at a corner or edge of the screen, a margin in, at any window shape, and moves
/// it by its slide's offset: the screen's animator moves the slides, which carry the groups in from beyond the
/// edges and out again. An edge's middle keeps its own place along that edge.
/// </summary>
public sealed class HudPin : Component
{
    public UiPivot Corner { get; set; } = UiPivot.TopLeft;
    public int MarginX { get; set; } = 16;
    public int MarginY { get; set; } = 16;

    /// <summary>
    /// A group pinned at the same top edge that this one stands below: its margin and height are added to this
    /// one's top margin, so a side column starts under the block above it whatever the window's shape.
    /// </summary>
    public HudPin? Under { get; set; }

    /// <summary>The object whose local position is the offset; none keeps the group still.</summary>
    public Transform? Slide { get; set; }

    [NonSerialized] Widget? widget;
    [NonSerialized] UiRoot? root;
    [NonSerialized] Vector3 home;

    protected override void OnEnable()
    {
        widget = GetComponent<Widget>();
        root = GetComponentInParent<UiRoot>();
        if (widget is null) return;
        widget.Pivot = Corner;
        home = Transform.LocalPosition;
        Place();
    }

    protected override void OnLateUpdate() => Place();

    int TopMargin() => MarginY + (Under is { } above && above.GetComponent<Widget>() is { } block ? above.MarginY + block.Height : 0);

    static WidgetAnchor Same(WidgetAnchor? anchor, Transform target, float relative, int absolute) =>
        anchor is not null && anchor.Target == target && anchor.Relative == relative && anchor.Absolute == absolute
            ? anchor
            : new WidgetAnchor(target, relative, absolute);

    /// <summary>Holds the group at its corner now, rather than after this frame's updates.</summary>
    public void Place()
    {
        // A group made before it was put under the screen finds the screen's root once it is there.
        if (!EngineObject.IsAlive(root)) root = GetComponentInParent<UiRoot>();
        if (widget is null || root is null) return;
        var offset = Slide?.LocalPosition ?? Vector3.Zero;
        int dx = (int)MathF.Round(offset.X), dy = (int)MathF.Round(offset.Y);
        var p = Corner.Offset();
        var t = root.Transform;
        // Placed after every update: anchors that already say the same are kept rather than made anew.
        widget.LeftAnchor = p.X < 0.25f ? Same(widget.LeftAnchor, t, 0, MarginX + dx) : null;
        widget.RightAnchor = p.X > 0.75f ? Same(widget.RightAnchor, t, 1, -MarginX + dx) : null;
        widget.TopAnchor = p.Y > 0.75f ? Same(widget.TopAnchor, t, 1, -TopMargin() + dy) : null;
        widget.BottomAnchor = p.Y < 0.25f ? Same(widget.BottomAnchor, t, 0, MarginY + dy) : null;
        var at = Transform.LocalPosition;
        if (p.X is >= 0.25f and <= 0.75f) at.X = home.X + dx;
        if (p.Y is >= 0.25f and <= 0.75f) at.Y = home.Y + dy;
        if (at != Transform.LocalPosition) Transform.LocalPosition = at;
        widget.UpdateAnchors();
    }
}
