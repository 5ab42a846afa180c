using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// Where a widget puts its geometry while the draw list is built. Points are in the widget's own pixels; they are
/// carried to the screen through the widget's transform and its panel's camera. A span's own colour (from markup)
/// replaces the run's colour, with the run's alpha applied.
/// </summary>
public sealed class UiGeometry
{
    UiDrawList list = UiDrawList.Shared;
    // The widget's pixels straight to the screen, homogeneous: the camera's projection worked out once a widget
    // rather than once a corner.
    Matrix4x4 toScreen;
    Vector2 centre;
    Rect clip;
    bool behind;

    internal void Begin(UiDrawList target, Matrix4x4 localToWorld, Camera drawCamera, Rect clipRect)
    {
        list = target;
        toScreen = localToWorld * drawCamera.WorldToScreenMatrix();
        var pixels = drawCamera.PixelRect;
        centre = new Vector2(pixels.X + 0.5f * pixels.Width, pixels.Y + 0.5f * pixels.Height);
        clip = clipRect;
        behind = false;
    }

    /// <summary>The screen point of a point in the widget's pixels.</summary>
    public Vector2 ToScreen(Vector2 local)
    {
        var p = Vector4.Transform(new Vector4(local, 0, 1), toScreen);
        // A point level with a perspective camera lands in the middle of its view, as the camera's own sum puts it.
        if (p.W <= 0)
        {
            behind = true;
            if (p.W == 0) return centre;
        }
        return new Vector2(p.X / p.W, p.Y / p.W);
    }

    public void AddQuad(UiQuadSource source, string sprite, RenderTexture? texture, ReadOnlySpan<Vector2> corners,
        ReadOnlySpan<Vector2> uvs, Color color, bool grey)
    {
        behind = false;
        Vector2 p0 = ToScreen(corners[0]), p1 = ToScreen(corners[1]), p2 = ToScreen(corners[2]), p3 = ToScreen(corners[3]);
        if (behind || !Overlaps(p0, p1, p2, p3)) return;
        list.quads.Add(new UiQuad
        {
            Source = source, Sprite = sprite, Texture = texture, P0 = p0, P1 = p1, P2 = p2, P3 = p3,
            Uv0 = uvs[0], Uv1 = uvs[1], Uv2 = uvs[2], Uv3 = uvs[3], Color = color, Grey = grey, Clip = clip,
        });
        list.commands.Add(new UiDrawCommand(UiDrawKind.Quad, list.quads.Count - 1));
    }

    /// <summary>An axis-aligned rectangle of the widget, with the matching part of the sprite.</summary>
    public void AddRect(UiQuadSource source, string sprite, RenderTexture? texture, Rect local, Rect uv, Color color, bool grey)
    {
        if (local.Width <= 0 || local.Height <= 0) return;
        Span<Vector2> corners = [local.Min, new(local.X, local.YMax), local.Max, new(local.XMax, local.Y)];
        Span<Vector2> uvs = [uv.Min, new(uv.X, uv.YMax), uv.Max, new(uv.XMax, uv.Y)];
        AddQuad(source, sprite, texture, corners, uvs, color, grey);
    }

    internal void AddText(Label label, TextLine line, Vector2 origin, Rect box, string shown, float fontSize, Color color)
    {
        behind = false;
        var o = ToScreen(Vector2.Zero);
        var ex = ToScreen(Vector2.UnitX) - o;
        var ey = ToScreen(Vector2.UnitY) - o;
        if (behind) return;
        var corners = (ToScreen(box.Min), ToScreen(box.Max), ToScreen(new(box.X, box.YMax)), ToScreen(new(box.XMax, box.Y)));
        if (!Overlaps(corners.Item1, corners.Item2, corners.Item3, corners.Item4)) return;
        int spanStart = list.spans.Count;
        foreach (var span in line.Spans)
        {
            if (span.Start >= shown.Length) break;
            var part = span.End > shown.Length ? span with { Length = shown.Length - span.Start } : span;
            if (part.Color is { } c) part = part with { Color = c with { A = c.A * color.A } };
            list.spans.Add(part);
        }
        list.texts.Add(new UiTextRun
        {
            Text = shown, FontSize = fontSize, PixelFontSize = fontSize * ey.Length(), Bold = label.Bold,
            Color = color, Effect = label.Effect, EffectColor = label.EffectColor with { A = label.EffectColor.A * color.A },
            EffectDistance = label.EffectDistance, ToScreen = new Matrix3x2(ex.X, ex.Y, ey.X, ey.Y, o.X, o.Y),
            Origin = origin, Box = box, Alignment = label.EffectiveAlignment, Clip = clip,
            SpanStart = spanStart, SpanCount = list.spans.Count - spanStart,
        });
        list.commands.Add(new UiDrawCommand(UiDrawKind.Text, list.texts.Count - 1));
    }

    bool Overlaps(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        float x0 = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), x1 = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float y0 = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)), y1 = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return x1 >= clip.X && x0 <= clip.XMax && y1 >= clip.Y && y0 <= clip.YMax && clip.Width > 0 && clip.Height > 0;
    }
}
