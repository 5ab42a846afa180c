using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// Draws the widgets below it (down to the next panel) in depth order, after the panels of lower depth. A clipping
/// panel shows only what lies in its clip region: the base region (centre x, y and size in the panel's pixels)
/// moved by the clip offset, which scroll views shift as they move the panel so the region stays put on screen.
/// </summary>
public sealed class Panel : Component
{
    int depth;
    Vector4 baseClipRegion = new(0, 0, 300, 200);
    [NonSerialized] internal int order;
    [NonSerialized] internal readonly List<Widget> drawBuffer = [];
    [NonSerialized] Camera? camera;
    [NonSerialized] int cameraFrame = -1;

    public int Depth
    {
        get => depth;
        set => depth = value;
    }

    public float Alpha { get; set; } = 1f;
    public PanelClipping Clipping { get; set; }

    /// <summary>Centre x, centre y, width and height of the clipped area before the offset.</summary>
    public Vector4 BaseClipRegion
    {
        get => baseClipRegion;
        set => baseClipRegion = new Vector4(value.X, value.Y, MathF.Max(0, value.Z), MathF.Max(0, value.W));
    }

    public Vector2 ClipOffset { get; set; }

    /// <summary>
    /// Centre x, centre y, width and height of what shows, in the panel's pixels: the base region moved by the clip
    /// offset, or the whole view when the panel does not clip. A list placed at the region's top edge reads this y
    /// as its own top edge, going negative as it scrolls down.
    /// </summary>
    public Vector4 FinalClipRegion
    {
        get
        {
            if (Clipping != PanelClipping.None)
                return new Vector4(baseClipRegion.X + ClipOffset.X, baseClipRegion.Y + ClipOffset.Y, baseClipRegion.Z, baseClipRegion.W);
            var view = ViewRect();
            return new Vector4(view.Center.X, view.Center.Y, view.Width, view.Height);
        }
    }

    public bool HasClipping => Clipping != PanelClipping.None;

    public float FinalAlpha => Alpha * (ParentPanel?.FinalAlpha ?? 1f);

    public Panel? ParentPanel => Transform.Parent is { } p ? Find(p) : null;

    /// <summary>The camera that draws this panel: its UI root's camera, else the first that sees its layer.</summary>
    public Camera? DrawCamera
    {
        get
        {
            if (cameraFrame != Time.FrameCount || !IsAlive(camera))
            {
                camera = WidgetSystem.CameraFor(Transform, SceneObject.Layer);
                cameraFrame = Time.FrameCount;
            }
            return camera;
        }
    }

    /// <summary>The final clip region's corners in world space (bottom-left, top-left, top-right, bottom-right).</summary>
    public Vector3[] WorldCorners
    {
        get
        {
            var corners = new Vector3[4];
            GetWorldCorners(corners);
            return corners;
        }
    }

    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = FinalClipRegion;
        float x0 = r.X - r.Z / 2, x1 = r.X + r.Z / 2, y0 = r.Y - r.W / 2, y1 = r.Y + r.W / 2;
        var m = Transform.LocalToWorld;
        corners[0] = Vector3.Transform(new Vector3(x0, y0, 0), m);
        corners[1] = Vector3.Transform(new Vector3(x0, y1, 0), m);
        corners[2] = Vector3.Transform(new Vector3(x1, y1, 0), m);
        corners[3] = Vector3.Transform(new Vector3(x1, y0, 0), m);
    }

    /// <summary>Whether a world point shows through this panel and every clipping panel above it.</summary>
    public bool IsVisible(Vector3 worldPoint)
    {
        for (var p = this; p is not null; p = p.ParentPanel)
            if (p.HasClipping && !p.ClipContains(worldPoint)) return false;
        return true;
    }

    /// <summary>Whether any part of the widget shows through the clipping panels above it.</summary>
    public bool IsVisible(Widget widget)
    {
        var corners = widget.WorldCorners;
        for (var p = this; p is not null; p = p.ParentPanel)
        {
            if (!p.HasClipping) continue;
            var r = p.FinalClipRegion;
            var toLocal = p.Transform.WorldToLocal;
            float xMin = float.MaxValue, yMin = float.MaxValue, xMax = float.MinValue, yMax = float.MinValue;
            foreach (var c in corners)
            {
                var l = Vector3.Transform(c, toLocal);
                xMin = MathF.Min(xMin, l.X); xMax = MathF.Max(xMax, l.X);
                yMin = MathF.Min(yMin, l.Y); yMax = MathF.Max(yMax, l.Y);
            }
            if (xMax < r.X - r.Z / 2 || xMin > r.X + r.Z / 2 || yMax < r.Y - r.W / 2 || yMin > r.Y + r.W / 2) return false;
        }
        return true;
    }

    bool ClipContains(Vector3 worldPoint)
    {
        var l = Transform.InverseTransformPoint(worldPoint);
        var r = FinalClipRegion;
        return MathF.Abs(l.X - r.X) <= r.Z / 2 && MathF.Abs(l.Y - r.Y) <= r.W / 2;
    }

    /// <summary>How far content spanning min..max (panel pixels) must move to sit inside the region.</summary>
    public Vector3 CalculateConstrainOffset(Vector2 min, Vector2 max)
    {
        var r = FinalClipRegion;
        var offset = WidgetMath.ConstrainRect(min, max, new Vector2(r.X - r.Z / 2, r.Y - r.W / 2), new Vector2(r.X + r.Z / 2, r.Y + r.W / 2));
        return new Vector3(offset, 0);
    }

    /// <summary>Moves the target so its widgets lie inside the region: at once, or by a spring.</summary>
    public bool ConstrainTargetToBounds(Transform target, bool immediate)
    {
        var b = WidgetMath.CalculateRelativeWidgetBounds(Transform, target);
        var offset = CalculateConstrainOffset(new Vector2(b.Min.X, b.Min.Y), new Vector2(b.Max.X, b.Max.Y));
        if (offset.LengthSquared() < 1e-6f) return false;
        var worldOffset = Transform.TransformVector(offset);
        var parent = target.Parent;
        var localOffset = parent is null ? worldOffset : Vector3.TransformNormal(worldOffset, parent.WorldToLocal);
        if (immediate) target.LocalPosition += localOffset;
        else SpringPosition.Begin(target.SceneObject, target.LocalPosition + localOffset, 13f);
        return true;
    }

    /// <summary>The nearest panel on this transform or above it.</summary>
    public static Panel? Find(Transform? t)
    {
        for (; t is not null; t = t.Parent)
            if (t.SceneObject.GetComponent<Panel>() is { } panel) return panel;
        return null;
    }

    Rect ViewRect()
    {
        var cam = DrawCamera;
        if (cam is null)
        {
            var s = new Vector2(Screen.Width, Screen.Height);
            return new Rect(-s.X / 2, -s.Y / 2, s.X, s.Y);
        }
        float depthInView = cam.WorldToView(Transform.Position).Z;
        var toLocal = Transform.WorldToLocal;
        var a = Vector3.Transform(cam.ViewportToWorldPoint(new Vector3(0, 0, depthInView)), toLocal);
        var b = Vector3.Transform(cam.ViewportToWorldPoint(new Vector3(1, 1, depthInView)), toLocal);
        return Rect.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    protected internal override void OnEnable() => WidgetSystem.Register(this);

    protected internal override void OnDisable() => WidgetSystem.Unregister(this);
}
