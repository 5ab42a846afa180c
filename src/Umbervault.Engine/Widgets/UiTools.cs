using Umbervault.Engine.Maths;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Widgets;

/// <summary>Helpers for building and arranging interface objects: depths, children, layers, touch areas, screen rectangles.</summary>
public static class UiTools
{
    /// <summary>One above the highest widget depth under the object (0 when it has no widgets).</summary>
    public static int CalculateNextDepth(SceneObject obj)
    {
        int next = 0;
        foreach (var w in obj.GetComponentsInChildren<Widget>(includeInactive: true)) next = Math.Max(next, w.Depth + 1);
        return next;
    }

    /// <summary>The lowest widget depth under the object (0 when it has none).</summary>
    public static int CalculateLowestDepth(SceneObject obj)
    {
        var widgets = obj.GetComponentsInChildren<Widget>(includeInactive: true);
        return widgets.Count == 0 ? 0 : widgets.Min(w => w.Depth);
    }

    /// <summary>Shifts the depth of every widget and panel under the object.</summary>
    public static void AdjustDepth(SceneObject obj, int adjustment)
    {
        if (adjustment == 0) return;
        foreach (var w in obj.GetComponentsInChildren<Widget>(includeInactive: true)) w.Depth += adjustment;
        foreach (var p in obj.GetComponentsInChildren<Panel>(includeInactive: true)) p.Depth += adjustment;
    }

    /// <summary>Raises the object's widgets so the lowest sits at the host's next free depth.</summary>
    public static void BringAbove(SceneObject obj, SceneObject host) =>
        AdjustDepth(obj, CalculateNextDepth(host) - CalculateLowestDepth(obj));

    /// <summary>
    /// Raises a window opened over the others under its parent so that all of them, their inner panels too (a
    /// model's clip, a scrolling list), draw before it: its panels move up together until its own lies above every
    /// panel of the open siblings that stand at or below its depth. Siblings above it (an overlay) stay above.
    /// </summary>
    public static void BringWindowToFront(SceneObject window)
    {
        if (window.GetComponent<Panel>() is not { } own || window.Transform.Parent is not { } parent) return;
        int highest = int.MinValue;
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var sibling = parent.GetChild(i).SceneObject;
            if (sibling == window || !sibling.ActiveSelf || sibling.GetComponent<Panel>() is not { } root || root.Depth > own.Depth) continue;
            foreach (var p in sibling.GetComponentsInChildren<Panel>()) highest = Math.Max(highest, p.Depth);
        }
        if (highest < own.Depth) return;
        int raise = highest + 1 - own.Depth;
        foreach (var p in window.GetComponentsInChildren<Panel>(includeInactive: true)) p.Depth += raise;
    }

    /// <summary>A copy of the template under the parent, keeping the template's local placement, on the parent's layer.</summary>
    public static SceneObject AddChild(SceneObject parent, SceneObject template)
    {
        var t = template.Transform;
        var child = SceneObject.Instantiate(template, parent.Transform);
        child.Transform.LocalPosition = t.LocalPosition;
        child.Transform.LocalRotation = t.LocalRotation;
        child.Transform.LocalScale = t.LocalScale;
        SetLayer(child, parent.Layer);
        return child;
    }

    public static void SetLayer(SceneObject obj, int layer)
    {
        obj.Layer = layer;
        foreach (var child in obj.Transform.Children) SetLayer(child.SceneObject, layer);
    }

    /// <summary>Gives the object a touch area over its widgets (its own widget's rectangle when it has one).</summary>
    public static WidgetCollider AddWidgetCollider(SceneObject obj)
    {
        var collider = obj.GetComponent<WidgetCollider>() ?? obj.AddComponent<WidgetCollider>();
        if (obj.GetComponent<Widget>() is null) collider.FitToContent();
        return collider;
    }

    /// <summary>Where the object's widgets (or its touch area) lie on the screen, in pixels from the bottom-left.</summary>
    public static Rect ScreenRect(SceneObject obj)
    {
        var cam = WidgetSystem.CameraFor(obj.Transform, obj.Layer);
        if (cam is null) return default;
        Vector3[] corners;
        Rect? area = obj.GetComponent<WidgetCollider>() is { } collider ? collider.LocalRect
            : obj.GetComponent<BoxCollider>() is { } box ? UiHitTest.BoxFace(box).Rect : null;
        if (area is { } r)
        {
            var m = obj.Transform.LocalToWorld;
            corners = [Vector3.Transform(new Vector3(r.X, r.Y, 0), m), Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), m),
                Vector3.Transform(new Vector3(r.X, r.YMax, 0), m), Vector3.Transform(new Vector3(r.XMax, r.Y, 0), m)];
        }
        else
        {
            var b = WidgetMath.CalculateAbsoluteWidgetBounds(obj.Transform);
            corners = [b.Min, b.Max, new(b.Min.X, b.Max.Y, b.Min.Z), new(b.Max.X, b.Min.Y, b.Min.Z)];
        }
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var c in corners)
        {
            var s = cam.WorldToScreenPoint(c);
            x0 = MathF.Min(x0, s.X); x1 = MathF.Max(x1, s.X);
            y0 = MathF.Min(y0, s.Y); y1 = MathF.Max(y1, s.Y);
        }
        return Rect.MinMax(x0, y0, x1, y1);
    }
}
