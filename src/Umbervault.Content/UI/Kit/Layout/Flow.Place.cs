using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit.Layout;

public static partial class Flow
{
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
        float natural = 0, grow = 0, growers = 0, squeezable = 0, stepped = 0;
        int count = 0;
        for (int i = 0; i < s.Transform.ChildCount; i++)
        {
            var child = s.Transform.GetChild(i);
            if (!TakesPart(child)) continue;
            count++;
            var m = Measure(child, horizontal ? null : Fills(s, child) ? inner.Width : null);
            float length = horizontal ? m.X : m.Y;
            natural += length;
            if (Fixed(child) is { Grow: > 0 } f)
            {
                grow += f.Grow;
                // One that moves in steps never gives way below its natural size, which is its one whole step.
                if (f.Step > 0) stepped += f.Grow;
                else growers += length;
            }
            else if (horizontal && CanSqueeze(child)) squeezable += length;
        }
        float room = (horizontal ? inner.Width : inner.Height) - natural - s.Gap * Math.Max(0, count - 1);
        // Short of room, growers give way first, then (along a row) words and stacks, so nothing overflows.
        float fromGrowers = room < 0 ? MathF.Min(-room, growers) : 0;
        float fromOthers = room < 0 ? MathF.Min(-room - fromGrowers, squeezable) : 0;
        // Growers that move in steps take whole ones of the room first; those that do not share what is left over.
        float taken = 0;
        if (room > 0 && stepped > 0)
            for (int i = 0; i < s.Transform.ChildCount; i++)
                if (s.Transform.GetChild(i) is var child && TakesPart(child) && Fixed(child) is { Grow: > 0, Step: > 0 } f) taken += Stepped(room * f.Grow / stepped, f.Step);
        float loose = grow - stepped;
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
            if (Fixed(child) is { Grow: > 0 } f)
                length = room < 0 ? growers > 0 && f.Step <= 0 ? length - fromGrowers * length / growers : length
                    : f.Step > 0 ? length + Stepped(room * f.Grow / stepped, f.Step)
                    : length + (room - taken) * f.Grow / loose;
            else if (fromOthers > 0 && horizontal && CanSqueeze(child)) length -= fromOthers * length / squeezable;
            length = MathF.Max(0, length);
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

    static float Stepped(float extra, int step) => MathF.Floor(extra / step + 0.001f) * step;

    // Words and stacks can be narrower than they ask; pictures and fixed sizes cannot.
    static bool CanSqueeze(Transform child) =>
        Fixed(child) is not { Width: > 0 } && child.SceneObject.GetComponent<Widget>() switch
        {
            Label => true,
            _ => child.SceneObject.GetComponent<Stack>() is not null,
        };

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
}
