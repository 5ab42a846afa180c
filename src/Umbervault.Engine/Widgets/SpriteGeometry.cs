/*
 * Turns a sprite's rectangle into quads appended to the given geometry, keeping no state between
 * calls. Sprite.Fill chooses the entry method by sprite type; a sliced fill cuts out its share and
 * hands it to the nine-slice code, while a plain fill emits one quad or a radial fan. Fills are
 * worked out in fractions of the rectangle, with y running upward, and the same fractions serve as
 * texture coordinates, so a partial fill reveals the picture instead of squeezing it.
 */
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;

namespace Umbervault.Engine.Widgets;

/// <summary>The quads of sprites: stretched, nine-sliced and filled (bars, and radial fills for cool-downs).</summary>
internal static class SpriteGeometry
{
    public static void Simple(UiGeometry g, string sprite, Rect rect, Rect uv, Color color, bool grey) =>
        g.AddRect(UiQuadSource.Sprite, sprite, null, rect, uv, color, grey);

    /// <summary>Nine slices; borders shrink together when the rectangle is smaller than they are.</summary>
    public static void Sliced(UiGeometry g, string sprite, Rect rect, SpriteInfo info, bool fillCenter, Color color, bool grey)
    {
        float l = info.BorderLeft, r = info.BorderRight, b = info.BorderBottom, t = info.BorderTop;
        // Borders of 20 and 20 in a width of 30 scale by 0.75 to 15 each, leaving the middle
        // column no width. Only positions shrink; the texture cuts below keep the full borders.
        float sx = l + r > rect.Width && l + r > 0 ? rect.Width / (l + r) : 1f;
        float sy = b + t > rect.Height && b + t > 0 ? rect.Height / (b + t) : 1f;
        Span<float> xs = [rect.X, rect.X + l * sx, rect.XMax - r * sx, rect.XMax];
        Span<float> ys = [rect.Y, rect.Y + b * sy, rect.YMax - t * sy, rect.YMax];
        // At least 1, so a catalogue size of 0 cannot divide by zero.
        float w = Math.Max(1, info.Width), h = Math.Max(1, info.Height);
        Span<float> us = [0, l / w, 1 - r / w, 1];
        Span<float> vs = [0, b / h, 1 - t / h, 1];
        for (int row = 0; row < 3; row++)
            for (int column = 0; column < 3; column++)
            {
                if (row == 1 && column == 1 && !fillCenter) continue;
                var cell = Rect.MinMax(xs[column], ys[row], xs[column + 1], ys[row + 1]);
                var cellUv = Rect.MinMax(us[column], vs[row], us[column + 1], vs[row + 1]);
                g.AddRect(UiQuadSource.Sprite, sprite, null, cell, cellUv, color, grey);
            }
    }

    /// <summary>The filled share of a bar as its own nine-sliced picture; nothing at 0.</summary>
    public static void SlicedFill(UiGeometry g, string sprite, Rect rect, SpriteInfo info, FillDirection direction, float amount, bool invert, bool fillCenter,
        Color color, bool grey)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0) return;
        // An amount of 0.3 covers 0 to 0.3, or 0.7 to 1 when inverted.
        float from = invert ? 1 - amount : 0, to = invert ? 1 : amount;
        var share = direction == FillDirection.Vertical ? Part(rect, 0, from, 1, to) : Part(rect, from, 0, to, 1);
        Sliced(g, sprite, share, info, fillCenter, color, grey);
    }

    public static void Filled(UiGeometry g, string sprite, Rect rect, FillDirection direction, float amount, bool invert,
        Color color, bool grey)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0) return;
        switch (direction)
        {
            case FillDirection.Horizontal:
            {
                float x0 = invert ? 1 - amount : 0, x1 = invert ? 1 : amount;
                g.AddRect(UiQuadSource.Sprite, sprite, null, Part(rect, x0, 0, x1, 1), new Rect(x0, 0, x1 - x0, 1), color, grey);
                return;
            }
            case FillDirection.Vertical:
            {
                float y0 = invert ? 1 - amount : 0, y1 = invert ? 1 : amount;
                g.AddRect(UiQuadSource.Sprite, sprite, null, Part(rect, 0, y0, 1, y1), new Rect(0, y0, 1, y1 - y0), color, grey);
                return;
            }
        }
        // Radial: a fan of triangles from the centre, clockwise from the start ray (counter-clockwise when inverted).
        var (centre, start, sweep) = direction switch
        {
            FillDirection.Radial90 => (new Vector2(0, 0), 90f, 90f),
            FillDirection.Radial180 => (new Vector2(0.5f, 0), 180f, 180f),
            _ => (new Vector2(0.5f, 0.5f), 90f, 360f),
        };
        // Quarter and half fans swept the other way must begin at their opposite edge, 0 degrees,
        // to stay inside the square; the full circle starts straight up either way.
        if (invert && direction != FillDirection.Radial360) start = 0;
        float turn = sweep * amount * (invert ? 1 : -1);
        // The fan is exact with a point at each square corner the sweep passes, since the edges between are straight.
        Span<Vector2> points = stackalloc Vector2[6];
        // Six hold the worst case: the start, four corners and the end.
        Span<float> along = stackalloc float[6];
        int count = 0;
        points[count] = EdgePoint(centre, start);
        along[count++] = 0;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
        {
            if (corner == centre) continue;
            float angle = MathF.Atan2(corner.Y - centre.Y, corner.X - centre.X) * 180f / MathF.PI;
            // Degrees from the start ray to the corner, measured in the direction of the sweep. A
            // full-circle fill of 0.5 starts at 90 and turns -180: the corner at 45 gives 45 and
            // is kept, the one at 135 gives 315 and is skipped.
            float delta = Mod(turn < 0 ? start - angle : angle - start, 360f);
            // Corners on the start or end ray are left out, since those edge points are added
            // separately.
            if (delta <= 1e-3f || delta >= MathF.Abs(turn) - 1e-3f) continue;
            points[count] = corner;
            along[count++] = delta;
        }
        points[count] = EdgePoint(centre, start + turn);
        along[count++] = MathF.Abs(turn);
        // Corners were tested in a fixed order, so an insertion sort by swept angle makes
        // neighbouring points bound one triangle each.
        for (int i = 1; i < count; i++)
            for (int j = i; j > 0 && along[j] < along[j - 1]; j--)
            {
                (along[j], along[j - 1]) = (along[j - 1], along[j]);
                (points[j], points[j - 1]) = (points[j - 1], points[j]);
            }
        for (int i = 1; i < count; i++)
        {
            // Each triangle goes in as a quad with its last point repeated.
            Span<Vector2> uvs = [centre, points[i - 1], points[i], points[i]];
            Span<Vector2> corners = [At(rect, centre), At(rect, points[i - 1]), At(rect, points[i]), At(rect, points[i])];
            g.AddQuad(UiQuadSource.Sprite, sprite, null, corners, uvs, color, grey);
        }
    }

    /// <summary>
    /// The remainder keeps the sign of its left operand, so -45 becomes 315 only after adding m.
    /// </summary>
    static float Mod(float a, float m) => ((a % m) + m) % m;

    static Rect Part(Rect r, float x0, float y0, float x1, float y1) =>
        Rect.MinMax(r.X + r.Width * x0, r.Y + r.Height * y0, r.X + r.Width * x1, r.Y + r.Height * y1);

    static Vector2 At(Rect r, Vector2 f) => new(r.X + r.Width * f.X, r.Y + r.Height * f.Y);

    // Where the ray from the centre at the angle (degrees, 0 = +x, counter-clockwise) leaves the unit square.
    static Vector2 EdgePoint(Vector2 centre, float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
        // The nearest side the ray heads for wins. Components near zero are skipped: at 90 degrees
        // rounding can leave a tiny negative x, which from a centre at x 0 would give a distance
        // of 0 and collapse the point onto the centre.
        float t = float.MaxValue;
        if (d.X > 1e-6f) t = MathF.Min(t, (1 - centre.X) / d.X);
        if (d.X < -1e-6f) t = MathF.Min(t, -centre.X / d.X);
        if (d.Y > 1e-6f) t = MathF.Min(t, (1 - centre.Y) / d.Y);
        if (d.Y < -1e-6f) t = MathF.Min(t, -centre.Y / d.Y);
        if (t == float.MaxValue || t < 0) t = 0;
        return Vector2.Clamp(centre + d * t, Vector2.Zero, Vector2.One);
    }
}
