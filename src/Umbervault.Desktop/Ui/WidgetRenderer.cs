using Raylib_cs;
using Umbervault.Desktop.Rendering;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Widgets;
using EngineColor = Umbervault.Engine.Rendering.Color;
using EngineDrawList = Umbervault.Engine.Widgets.UiDrawList;
using RayColor = Raylib_cs.Color;

namespace Umbervault.Desktop.Ui;

/// <summary>
/// Draws the engine's widgets: every quad of the draw list as a textured quadrilateral (sprites rasterised at the
/// size they land on the screen, nine-slice borders at their natural scale) and every text line through Skia, each
/// cut to its clip rectangle. Quads may be rotated or mirrored, so both faces are drawn.
/// </summary>
public sealed class WidgetRenderer(LineTextureCache lines, ISpriteSource sprites, SpriteCatalogue catalogue) : IDisposable
{
    readonly SpriteTextureCache spriteCache = new(sprites);
    readonly Dictionary<string, float> lastScale = new(StringComparer.OrdinalIgnoreCase);
    Rect scissor;
    bool scissored;
    int height;

    public int CachedSprites => spriteCache.Count;

    public void Draw(int width, int screenHeight)
    {
        var list = EngineDrawList.Build();
        height = screenHeight;
        if (list.Commands.Count > 0)
        {
            Rlgl.DrawRenderBatchActive();
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            Rlgl.DisableBackfaceCulling();
            scissored = false;
            var full = new Rect(0, 0, width, screenHeight);
            foreach (var command in list.Commands)
                switch (command.Kind)
                {
                    case UiDrawKind.Quad:
                        DrawQuad(list.Quads[command.Index], full);
                        break;
                    case UiDrawKind.Text:
                        DrawLine(list, list.Texts[command.Index], full);
                        break;
                }
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableScissorTest();
            Rlgl.EnableBackfaceCulling();
            Raylib.EndBlendMode();
        }
        lastScale.Clear();
        spriteCache.EndFrame();
        lines.EndFrame();
    }

    void DrawQuad(in UiQuad q, Rect full)
    {
        uint texture;
        bool flipV = true;
        switch (q.Source)
        {
            case UiQuadSource.Sprite:
                if (catalogue.Find(q.Sprite) is not { } info) info = new SpriteInfo(64, 64);
                var scale = SpriteScale(q, info);
                if (spriteCache.Find(q.Sprite, info.Width * scale, info.Height * scale, q.Grey) is not { } sprite) return;
                texture = sprite.Texture.Id;
                break;
            case UiQuadSource.Texture when q.Texture is { } target:
                texture = TargetTexture.For(target).Target.Texture.Id;
                flipV = false;
                break;
            default:
                texture = Rlgl.GetTextureIdDefault();
                break;
        }
        Clip(q.Clip, full);
        Emit(texture, q.P0, q.P1, q.P2, q.P3, q.Uv0, q.Uv1, q.Uv2, q.Uv3, q.Color, flipV);
    }

    /// <summary>
    /// The sprite's screen pixels per natural pixel, judged along the axes where the quad reaches the picture's edge:
    /// a nine-slice's stretched middle says nothing about the scale, so it takes its corners' scale.
    /// </summary>
    float SpriteScale(in UiQuad q, SpriteInfo info)
    {
        float scale = 0;
        if (q.P2 != q.P3)
        {
            float du = MathF.Abs(q.Uv3.X - q.Uv0.X), dv = MathF.Abs(q.Uv1.Y - q.Uv0.Y);
            if (du > 1e-4f && ReachesEdge(q.Uv0.X, q.Uv3.X))
                scale = MathF.Max(scale, Vector2.Distance(q.P0, q.P3) / du / Math.Max(1, info.Width));
            if (dv > 1e-4f && ReachesEdge(q.Uv0.Y, q.Uv1.Y))
                scale = MathF.Max(scale, Vector2.Distance(q.P0, q.P1) / dv / Math.Max(1, info.Height));
        }
        if (scale > 0)
        {
            lastScale[q.Sprite] = scale;
            return scale;
        }
        if (lastScale.TryGetValue(q.Sprite, out scale)) return scale;
        return UiRoot.All.Count > 0 ? UiRoot.All[0].PixelScale : 1f;
    }

    static bool ReachesEdge(float a, float b) => MathF.Min(a, b) <= 1e-3f || MathF.Max(a, b) >= 1 - 1e-3f;

    void DrawLine(EngineDrawList list, in UiTextRun run, Rect full)
    {
        if (run.Text.Length == 0 || run.PixelFontSize < 1 || run.FontSize <= 0) return;
        var key = lines.KeyOf(run.Text, run.PixelFontSize, run.Bold, list.Spans, run.SpanStart, run.SpanCount, run.Color, out bool baked);
        var picture = lines.Get(key);
        var texture = picture.Texture;
        // The picture's baseline sits its padding and the ascent below its top; place it on the run's baseline.
        float s = run.PixelFontSize / run.FontSize;
        float pad = Text.TextRasterizer.Padding;
        float ascent = lines.Rasterizer.Fonts.Ascent(key.SizeTenths / 10f);
        float x0 = run.Origin.X - pad / s, top = run.Origin.Y + (pad + ascent) / s;
        float x1 = x0 + texture.Width / s, bottom = top - texture.Height / s;
        var m = run.ToScreen;
        // Axis-aligned text lands on whole pixels, or it blurs.
        var shift = Vector2.Zero;
        if (MathF.Abs(m.M12) < 1e-4f && MathF.Abs(m.M21) < 1e-4f)
        {
            var corner = Vector2.Transform(new Vector2(x0, top), m);
            shift = new Vector2(MathF.Round(corner.X) - corner.X, MathF.Round(corner.Y) - corner.Y);
        }
        Clip(run.Clip, full);
        var tint = baked ? EngineColor.White with { A = run.Color.A } : run.Color;
        if (run.Effect != LabelEffect.None)
        {
            var d = run.EffectDistance;
            ReadOnlySpan<Vector2> offsets = run.Effect == LabelEffect.Shadow
                ? [new(d.X, -d.Y)]
                : [new(d.X, -d.Y), new(-d.X, d.Y), new(d.X, d.Y), new(-d.X, -d.Y)];
            foreach (var o in offsets)
                Line(texture.Id, m, x0 + o.X, x1 + o.X, top + o.Y, bottom + o.Y, shift, run.EffectColor);
        }
        Line(texture.Id, m, x0, x1, top, bottom, shift, tint);
    }

    void Line(uint texture, Matrix3x2 m, float x0, float x1, float top, float bottom, Vector2 shift, EngineColor color)
    {
        var p0 = Vector2.Transform(new Vector2(x0, bottom), m) + shift;
        var p1 = Vector2.Transform(new Vector2(x0, top), m) + shift;
        var p2 = Vector2.Transform(new Vector2(x1, top), m) + shift;
        var p3 = Vector2.Transform(new Vector2(x1, bottom), m) + shift;
        Emit(texture, p0, p1, p2, p3, Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX, color, flipV: true);
    }

    void Clip(Rect clip, Rect full)
    {
        bool wanted = clip.X > full.X || clip.Y > full.Y || clip.XMax < full.XMax || clip.YMax < full.YMax;
        if (wanted == scissored && (!wanted || clip == scissor)) return;
        Rlgl.DrawRenderBatchActive();
        scissored = wanted;
        scissor = clip;
        if (!wanted)
        {
            Rlgl.DisableScissorTest();
            return;
        }
        // Scissor rectangles, like the engine's, count from the bottom-left.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)MathF.Floor(clip.X), (int)MathF.Floor(clip.Y), Math.Max(0, (int)MathF.Ceiling(clip.Width)), Math.Max(0, (int)MathF.Ceiling(clip.Height)));
    }

    /// <summary>One quadrilateral; points are screen pixels from the bottom-left, texture coordinates from the bottom-left.</summary>
    void Emit(uint texture, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Vector2 t0, Vector2 t1, Vector2 t2, Vector2 t3,
        EngineColor color, bool flipV)
    {
        var c = Premultiplied(color);
        if (c.A == 0) return;
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Normal3f(0, 0, 1);
        Vertex(p1, t1, flipV);
        Vertex(p0, t0, flipV);
        Vertex(p3, t3, flipV);
        Vertex(p2, t2, flipV);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    void Vertex(Vector2 p, Vector2 uv, bool flipV)
    {
        Rlgl.TexCoord2f(uv.X, flipV ? 1 - uv.Y : uv.Y);
        Rlgl.Vertex2f(p.X, height - p.Y);
    }

    static RayColor Premultiplied(EngineColor color)
    {
        var a = Math.Clamp(color.A, 0, 1);
        static byte B(float v) => (byte)MathF.Round(Math.Clamp(v, 0, 1) * 255);
        return new RayColor(B(color.R * a), B(color.G * a), B(color.B * a), B(a));
    }

    public void Dispose()
    {
        spriteCache.Dispose();
        lines.Dispose();
    }
}
