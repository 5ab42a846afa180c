using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit.Layout;

/// <summary>
/// Measures and places stacks and their children. A child's natural size is its widget's (a wrapping text asked at a
/// width gives its height there), a stack's is its children's plus gaps and padding. Only active children that are
/// not <see cref="Floating"/> take part.
/// </summary>
public static class Flow
{
    /// <summary>Lays out a stack that nothing above places: inside its anchors, or at the size it asks for.</summary>
    public static void Lay(Stack stack)
    {
        var t = stack.Transform;
        if (t.SceneObject.GetComponent<Widget>() is not { } widget) return;
        // Along an axis held by anchors at both ends the anchors set the size; elsewhere the children do.
        bool wide = widget.LeftAnchor is not null && widget.RightAnchor is not null;
        bool tall = widget.BottomAnchor is not null && widget.TopAnchor is not null;
        if (!wide || !tall)
        {
            float? width = wide ? widget.Width : Fixed(t) is { Width: > 0 } f ? f.Width : null;
            var size = Measure(t, width);
            widget.SetSize(wide ? widget.Width : GameMath.RoundToInt(size.X), tall ? widget.Height : GameMath.RoundToInt(size.Y));
        }
        if (widget.IsAnchored) widget.UpdateAnchors();
        PlaceChildren(stack, widget.LocalRect);
        Notify(t);
    }

    /// <summary>The size the object asks for; given a width, the size it takes at that width.</summary>
    public static Vector2 Measure(Transform t, float? width = null)
    {
        var flex = Fixed(t);
        if (flex is { Width: > 0 }) width = flex.Width;
        Vector2 size;
        if (t.SceneObject.GetComponent<Stack>() is { } stack) size = MeasureStack(stack, width);
        else if (t.SceneObject.GetComponent<Widget>() is { } w)
        {
            if (w is Label { Overflow: LabelOverflow.ResizeHeight } wrapping && width is { } wd)
                wrapping.Width = GameMath.RoundToInt(wd);
            size = w.Size;
        }
        else size = Vector2.Zero;
        if (flex is { Width: > 0 }) size.X = flex.Width;
        if (flex is { Height: > 0 }) size.Y = flex.Height;
        return size;
    }

    /// <summary>Gives the object a rectangle of its parent's space, then lays out what it holds.</summary>
    public static void Arrange(Transform t, Rect rect)
    {
        var obj = t.SceneObject;
        var widget = obj.GetComponent<Widget>();
        int w = GameMath.RoundToInt(rect.Width), h = GameMath.RoundToInt(rect.Height);
        var pivot = widget?.PivotOffset ?? new Vector2(0.5f, 0.5f);
        var z = t.LocalPosition.Z;
        var at = new Vector3(MathF.Round(rect.X + pivot.X * w), MathF.Round(rect.Y + pivot.Y * h), z);
        if (t.LocalPosition != at) t.LocalPosition = at;
        if (widget is not null)
        {
            // A label that sizes itself to its text keeps that size; the rectangle only places it.
            if (widget is not Label { Overflow: LabelOverflow.ResizeFreely }) widget.SetSize(w, h);
            if (obj.GetComponent<Stack>() is { } stack) PlaceChildren(stack, widget.LocalRect);
        }
        Notify(t);
    }

    static Vector2 MeasureStack(Stack s, float? width)
    {
        var pad = s.Padding;
        float? inner = width is { } wd ? MathF.Max(0, wd - pad.Horizontal) : null;
        float along = 0, across = 0;
        int count = 0;
        float grow = 0;
        for (int i = 0; i < s.Transform.ChildCount; i++)
        {
            var child = s.Transform.GetChild(i);
            if (!TakesPart(child)) continue;
            count++;
            var m = Measure(child, s.Axis == StackAxis.Horizontal ? null : Fills(s, child) ? inner : null);
            grow += Fixed(child)?.Grow ?? 0;
            if (s.Axis == StackAxis.Horizontal) { along += m.X; across = MathF.Max(across, m.Y); }
            else if (s.Axis == StackAxis.Vertical) { along += m.Y; across = MathF.Max(across, m.X); }
            else { across = MathF.Max(across, m.X); along = MathF.Max(along, m.Y); }
        }
        float gaps = s.Axis == StackAxis.Layered ? 0 : s.Gap * Math.Max(0, count - 1);
        Vector2 size;
        if (s.Axis == StackAxis.Horizontal)
        {
            // Children that grow into a given width may wrap there and grow taller.
            if (inner is { } room && grow > 0) across = RowHeight(s, room, along + gaps, grow);
            size = new Vector2(along + gaps, across);
        }
        else size = new Vector2(across, along + gaps);
        size += new Vector2(pad.Horizontal, pad.Vertical);
        if (width is { } given) size.X = given;
        return Vector2.Max(size, s.MinSize);
    }

    static float RowHeight(Stack s, float room, float natural, float grow)
    {
        float extra = room - natural, height = 0;
        for (int i = 0; i < s.Transform.ChildCount; i++)
        {
            var child = s.Transform.GetChild(i);
            if (!TakesPart(child)) continue;
            var m = Measure(child);
            if (Fixed(child) is { Grow: > 0 } f) m = Measure(child, MathF.Max(0, m.X + extra * f.Grow / grow));
            height = MathF.Max(height, m.Y);
        }
        return height;
    }

    static void PlaceChildren(Stack s, Rect box)
    {
        var pad = s.Padding;
        var inner = new Rect(box.X + pad.Left, box.Y + pad.Bottom, MathF.Max(0, box.Width - pad.Horizontal), MathF.Max(0, box.Height - pad.Vertical));
        if (s.Axis == StackAxis.Layered)
        {
            for (int i = 0; i < s.Transform.ChildCount; i++)
                if (s.Transform.GetChild(i) is var child && TakesPart(child)) Arrange(child, Across(s, child, inner, Measure(child, Fills(s, child) ? inner.Width : null), true, inner.Height));
            return;
        }
        bool horizontal = s.Axis == StackAxis.Horizontal;
        float natural = 0, grow = 0;
        int count = 0;
        for (int i = 0; i < s.Transform.ChildCount; i++)
        {
            var child = s.Transform.GetChild(i);
            if (!TakesPart(child)) continue;
            count++;
            var m = Measure(child, horizontal ? null : Fills(s, child) ? inner.Width : null);
            natural += horizontal ? m.X : m.Y;
            grow += Fixed(child)?.Grow ?? 0;
        }
        float room = (horizontal ? inner.Width : inner.Height) - natural - s.Gap * Math.Max(0, count - 1);
        float cursor = s.Main switch
        {
            MainAlign.Center when grow <= 0 => MathF.Max(0, room) / 2,
            MainAlign.End when grow <= 0 => MathF.Max(0, room),
            _ => 0,
        };
        for (int i = 0; i < s.Transform.ChildCount; i++)
        {
            var child = s.Transform.GetChild(i);
            if (!TakesPart(child)) continue;
            var m = Measure(child, horizontal ? null : Fills(s, child) ? inner.Width : null);
            float length = horizontal ? m.X : m.Y;
            // Growers share the room left, and give way when there is too little.
            if (grow > 0 && Fixed(child) is { Grow: > 0 } f) length = MathF.Max(0, length + room * f.Grow / grow);
            if (horizontal)
            {
                if (length != m.X) m = Measure(child, length);
                var slot = Across(s, child, inner, m, false, inner.Height);
                Arrange(child, new Rect(inner.X + cursor, slot.Y, length, slot.Height));
            }
            else
            {
                var slot = Across(s, child, inner, m, true, inner.Height);
                Arrange(child, new Rect(slot.X, inner.YMax - cursor - length, slot.Width, length));
            }
            cursor += length + s.Gap;
        }
    }

    // The child's place across the stack: stretched, or at its natural size by its (or the stack's) alignment.
    static Rect Across(Stack s, Transform child, Rect inner, Vector2 m, bool vertical, float height)
    {
        var align = Fills(s, child) ? CrossAlign.Stretch : Fixed(child)?.Align ?? s.Cross;
        if (vertical)
        {
            float w = align == CrossAlign.Stretch ? inner.Width : MathF.Min(m.X, inner.Width);
            float x = align switch
            {
                CrossAlign.Start => inner.X,
                CrossAlign.End => inner.XMax - w,
                CrossAlign.Stretch => inner.X,
                _ => inner.X + (inner.Width - w) / 2,
            };
            float h = s.Axis == StackAxis.Layered && align == CrossAlign.Stretch ? height : m.Y;
            float y = s.Axis == StackAxis.Layered ? inner.Y + (inner.Height - h) / 2 : inner.Y;
            return new Rect(x, y, w, h);
        }
        float hh = align == CrossAlign.Stretch ? inner.Height : MathF.Min(m.Y, inner.Height);
        float yy = align switch
        {
            CrossAlign.Start => inner.YMax - hh,
            CrossAlign.End => inner.Y,
            CrossAlign.Stretch => inner.Y,
            _ => inner.Y + (inner.Height - hh) / 2,
        };
        return new Rect(inner.X, yy, m.X, hh);
    }

    // A child's own alignment wins over the stack's stretching.
    static bool Fills(Stack s, Transform child) => Fixed(child) is { } f
        ? f.Align is null && (f.Fill || s.Cross == CrossAlign.Stretch)
        : s.Cross == CrossAlign.Stretch;

    static bool TakesPart(Transform child) =>
        child.SceneObject.ActiveSelf && child.SceneObject.GetComponent<Floating>() is null;

    static Flex? Fixed(Transform t) => t.SceneObject.GetComponent<Flex>();

    static void Notify(Transform t)
    {
        var components = t.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is IArranged arranged && components[i].Enabled) arranged.OnArranged();
    }
}
