/*
 * Works out where a widget's edges lie from its anchors, then writes back a whole-number size and
 * a local position. Apply turns the current rectangle into four edges in parent space and lets
 * Resolve replace them one axis at a time. Resolve asks Edge for each side, and Edge measures the
 * anchor's target through TargetRect in that same space, so anchored edges can be mixed with ones
 * that stay put.
 */
using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// Moves and sizes anchored widgets. Both sides of an axis anchored stretch the widget; one side pins that edge and
/// keeps the size. Everything is worked out in the widget's parent space.
/// </summary>
internal static class AnchorSolver
{
    public static void Apply(Widget w)
    {
        if (!w.IsAnchored) return;
        var parent = w.Transform.Parent;
        var rect = w.LocalRect;
        var pos = w.Transform.LocalPosition;
        float x0 = pos.X + rect.X, x1 = pos.X + rect.XMax, y0 = pos.Y + rect.Y, y1 = pos.Y + rect.YMax;

        Resolve(w.LeftAnchor, w.RightAnchor, parent, horizontal: true, ref x0, ref x1);
        Resolve(w.BottomAnchor, w.TopAnchor, parent, horizontal: false, ref y0, ref y1);

        var p = w.PivotOffset;
        // Anchors that cross give a size of 0 instead of a negative one.
        float width = MathF.Max(0, x1 - x0), height = MathF.Max(0, y1 - y0);
        w.SetSize(GameMath.RoundToInt(width), GameMath.RoundToInt(height));
        // The pivot's place between the edges, from the unrounded size: x0 = 10, width 200 and
        // pivot 0.5 give 110.
        var target = new Vector3(x0 + p.X * width, y0 + p.Y * height, pos.Z);
        if (target != pos) w.Transform.LocalPosition = target;
    }

    static void Resolve(WidgetAnchor? low, WidgetAnchor? high, Transform? parent, bool horizontal, ref float min, ref float max)
    {
        float size = max - min;
        bool hasLow = Edge(low, parent, horizontal, out float lowEdge);
        bool hasHigh = Edge(high, parent, horizontal, out float highEdge);
        if (hasLow && hasHigh)
        {
            min = lowEdge;
            max = highEdge;
        }
        else if (hasLow)
        {
            min = lowEdge;
            max = lowEdge + size;
        }
        else if (hasHigh)
        {
            max = highEdge;
            min = highEdge - size;
        }
    }

    static bool Edge(WidgetAnchor? anchor, Transform? parent, bool horizontal, out float edge)
    {
        edge = 0;
        // Without a live target the side counts as unanchored, and Resolve ignores the 0 in edge.
        if (anchor?.Target is not { } target || target.IsDestroyed) return false;
        var r = TargetRect(target, parent);
        // A target with X = -100 and width 400, Relative 0.5 and Absolute 10 give -100 + 200 + 10
        // = 110.
        edge = horizontal
            ? r.X + r.Width * anchor.Relative + anchor.Absolute
            : r.Y + r.Height * anchor.Relative + anchor.Absolute;
        return true;
    }

    /// <summary>The target's rectangle in the space of <paramref name="space"/> (world when null).</summary>
    public static Rect TargetRect(Transform target, Transform? space)
    {
        // A target with no widget, panel or root fills all four corners with its position, so its
        // rectangle has zero size and Relative has no effect.
        Span<Vector3> corners = stackalloc Vector3[4];
        var obj = target.SceneObject;
        if (obj.GetComponent<Widget>() is { } widget) widget.GetWorldCorners(corners);
        else if (obj.GetComponent<Panel>() is { } panel) panel.GetWorldCorners(corners);
        else if (obj.GetComponent<UiRoot>() is { } root) root.GetViewWorldCorners(corners);
        else corners.Fill(target.Position);
        var toLocal = space?.WorldToLocal ?? Matrix4x4.Identity;
        float xMin = float.MaxValue, yMin = float.MaxValue, xMax = float.MinValue, yMax = float.MinValue;
        foreach (var c in corners)
        {
            // Taking the extremes of the transformed corners gives the upright box around a target
            // that is rotated in this space.
            var l = Vector3.Transform(c, toLocal);
            xMin = MathF.Min(xMin, l.X);
            xMax = MathF.Max(xMax, l.X);
            yMin = MathF.Min(yMin, l.Y);
            yMax = MathF.Max(yMax, l.Y);
        }
        return Rect.MinMax(xMin, yMin, xMax, yMax);
    }
}
