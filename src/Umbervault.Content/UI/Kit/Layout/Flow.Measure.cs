using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit.Layout;

public static partial class Flow
{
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
}
