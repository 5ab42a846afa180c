using Raylib_cs;
using Umbervault.Desktop.Rendering;
using Umbervault.Desktop.Text;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Widgets;
using EngineColor = Umbervault.Engine.Rendering.Color;

namespace Umbervault.Desktop.Ui;

/// <summary>
/// Draws the engine's widgets from its draw list: quads (flat, sprite or render target) at their four corners and
/// texture coordinates, lines of label text drawn at their size on screen (with shadow or outline), and 3D models
/// standing in panels, each cut to its clip rectangle. Screen pixels count from the bottom-left, as the engine's do.
/// </summary>
public sealed class WidgetRenderer : IDisposable
{
    static readonly Vector2[] OutlineOffsets = [new(-1, -1), new(-1, 1), new(1, -1), new(1, 1), new(-1, 0), new(1, 0), new(0, -1), new(0, 1)];

    static readonly Vector4 Whole = new(0, 0, 1, 1);

    readonly WidgetTextCache texts;
    // Numbers drawn from their characters: a counter counting up every frame then makes no new picture a frame.
    readonly CounterStripCache counterStrips;
    readonly CounterGlyphs counterGlyphs;
    // Small sprites share a sheet, so a run of bars, icons and frames is drawn at once.
    readonly SpriteSheet sheet = new();
    readonly SpriteTextureCache spriteCache;
    int screenHeight;
    Vector4 region = Whole;
    Rect clip;
    BlendMode blend;

    public WidgetRenderer(TextRasterizer text, ISpriteSource sprites)
    {
        texts = new WidgetTextCache(text);
        counterStrips = new CounterStripCache(text);
        counterGlyphs = new CounterGlyphs(text.Fonts);
        spriteCache = new SpriteTextureCache(sprites, sheet: sheet);
    }

    /// <summary>Draws one pass of the list; <paramref name="drawModel"/> draws a model standing in a panel.</summary>
    public void Draw(UiDrawList list, UiPass pass, int width, int height, Action<UiModelDraw> drawModel)
    {
        screenHeight = height;
        clip = new Rect(-1, -1, 0, 0);
        WorldRenderer.RestoreFlat(width, height);
        blend = BlendMode.AlphaPremultiply;
        Raylib.BeginBlendMode(blend);
        var commands = list.Commands;
        for (var i = pass.FirstCommand; i < pass.FirstCommand + pass.CommandCount; i++)
        {
            var command = commands[i];
            switch (command.Kind)
            {
                case UiDrawKind.Quad:
                    DrawQuad(list.Quads[command.Index]);
                    break;
                case UiDrawKind.Text:
                    DrawText(list, list.Texts[command.Index]);
                    break;
                case UiDrawKind.Model:
                    Rlgl.DrawRenderBatchActive();
                    Raylib.EndBlendMode();
                    Rlgl.DisableScissorTest();
                    drawModel(list.Models[command.Index]);
                    WorldRenderer.RestoreFlat(width, height);
                    clip = new Rect(-1, -1, 0, 0);
                    Raylib.BeginBlendMode(blend);
                    break;
            }
        }
        Rlgl.DrawRenderBatchActive();
        Raylib.EndBlendMode();
        Rlgl.DisableScissorTest();
    }

    /// <summary>Whether the quad draws a sprite whose every pixel is opaque (drawing it, it is made when missing).</summary>
    public bool IsOpaqueSprite(in UiQuad quad)
    {
        if (quad.Source != UiQuadSource.Sprite) return false;
        var full = FullSize(quad);
        return spriteCache.Find(quad.Sprite, full.X, full.Y, quad.Grey) is { Opaque: true };
    }

    /// <summary>Called once a frame after every pass: lets textures unused for a while go.</summary>
    public void EndFrame()
    {
        texts.EndFrame();
        counterStrips.EndFrame();
        spriteCache.EndFrame();
    }

    void DrawQuad(in UiQuad quad)
    {
        SetClip(quad.Clip);
        switch (quad.Source)
        {
            case UiQuadSource.Solid:
                SetBlend(BlendMode.AlphaPremultiply);
                Corners(quad, Rlgl.GetTextureIdDefault(), Premultiplied(quad.Color), flipV: false);
                break;
            case UiQuadSource.Sprite:
                var full = FullSize(quad);
                if (spriteCache.Find(quad.Sprite, full.X, full.Y, quad.Grey) is not { } sprite) return;
                SetBlend(BlendMode.AlphaPremultiply);
                // Sprites are stored top row first; the engine's texture coordinates count from the bottom.
                region = sprite.Slot?.Region ?? Whole;
                Corners(quad, sprite.Id, Premultiplied(quad.Color), flipV: true);
                region = Whole;
                break;
            case UiQuadSource.Texture when quad.Texture is { } texture:
                var id = texture.HostResource is TargetTexture target ? target.Target.Texture.Id : PixelTexture.For(texture).Texture.Id;
                SetBlend(BlendMode.Alpha);
                Corners(quad, id, Straight(quad.Color), flipV: false);
                break;
        }
    }

    /// <summary>
    /// The whole sprite's size on screen, from the part of it this quad shows. Only an axis along which the quad
    /// reaches the picture's edge tells it: a nine-slice's stretched middle does not, so there the picture's own
    /// proportions, or (for the centre) its natural size at the interface's scale, stand in.
    /// </summary>
    static Vector2 FullSize(in UiQuad quad)
    {
        float du = MathF.Abs(quad.Uv3.X - quad.Uv0.X), dv = MathF.Abs(quad.Uv1.Y - quad.Uv0.Y);
        bool byWidth = du > 1e-3f && ReachesEdge(quad.Uv0.X, quad.Uv3.X);
        bool byHeight = dv > 1e-3f && ReachesEdge(quad.Uv0.Y, quad.Uv1.Y);
        float across = byWidth ? Vector2.Distance(quad.P0, quad.P3) / du : 0;
        float up = byHeight ? Vector2.Distance(quad.P0, quad.P1) / dv : 0;
        if (!byWidth || !byHeight)
        {
            var info = UiSprites.Find(quad.Sprite) ?? new SpriteInfo(1, 1);
            float aspect = info.Width / (float)Math.Max(1, info.Height);
            if (byWidth) up = across / aspect;
            else if (byHeight) across = up * aspect;
            else
            {
                float scale = UiRoot.All.Count > 0 ? UiRoot.All[0].PixelScale : 1;
                (across, up) = (info.Width * scale, info.Height * scale);
            }
        }
        return new Vector2(Math.Min(across, 4096), Math.Min(up, 4096));
    }

    static bool ReachesEdge(float a, float b) => MathF.Min(a, b) <= 1e-3f || MathF.Max(a, b) >= 1 - 1e-3f;

    void Corners(in UiQuad quad, uint texture, Raylib_cs.Color color, bool flipV)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Vertex(quad.P0, quad.Uv0, flipV);
        Vertex(quad.P1, quad.Uv1, flipV);
        Vertex(quad.P2, quad.Uv2, flipV);
        Vertex(quad.P3, quad.Uv3, flipV);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    void Vertex(Vector2 screen, Vector2 uv, bool flipV)
    {
        Rlgl.TexCoord2f(region.X + uv.X * region.Z, region.Y + (flipV ? 1 - uv.Y : uv.Y) * region.W);
        Rlgl.Vertex2f(screen.X, screenHeight - screen.Y);
    }

    void DrawText(UiDrawList list, in UiTextRun run)
    {
        if (run.Text.Length == 0 || run.FontSize <= 0 || run.PixelFontSize <= 0) return;
        SetClip(run.Clip);
        SetBlend(BlendMode.AlphaPremultiply);
        var (hash, coloured) = WidgetTextCache.HashOf(list.Spans, run.SpanStart, run.SpanCount);
        var sizeTenths = (int)MathF.Round(run.PixelFontSize * 10);
        // Text of one colour is drawn white and tinted, so a label changing colour reuses its picture; text with
        // coloured runs carries the label's colour in the picture, since the runs' colours replace it.
        var rgb = coloured ? (uint)(Byte(run.Color.R) << 16 | Byte(run.Color.G) << 8 | Byte(run.Color.B)) : 0xffffffu;
        if (CounterGlyphs.IsCounter(run.Text) && Plain(list, run.SpanStart, run.SpanCount))
        {
            Span<(int Offset, int Phase)> placed = stackalloc (int, int)[run.Text.Length];
            if (counterGlyphs.TryPlace(run.Text, WidgetTextKey.PixelSizeOf(sizeTenths), run.Bold, placed))
            {
                DrawCounter(run, counterStrips.Get(new CounterStripKey(sizeTenths, run.Bold)), placed);
                return;
            }
        }
        texts.Runs = (list.Spans, run.SpanStart, run.SpanCount, run.Color.A);
        var picture = texts.Get(new WidgetTextKey(run.Text, sizeTenths, run.Bold, rgb, hash, Silhouette: false));
        if (run.Effect != LabelEffect.None && run.EffectColor.A > 0)
        {
            // Text of one colour is already drawn white, which is just what the silhouette is: a counter that
            // changes every frame then draws one new picture, not two.
            var silhouette = coloured ? texts.Get(new WidgetTextKey(run.Text, sizeTenths, run.Bold, 0, hash, Silhouette: true)) : picture;
            var shade = Premultiplied(run.EffectColor);
            if (run.Effect == LabelEffect.Shadow)
                TextQuad(run, silhouette, run.EffectDistance with { Y = -run.EffectDistance.Y }, shade);
            else
                foreach (var offset in OutlineOffsets)
                    TextQuad(run, silhouette, offset * run.EffectDistance, shade);
        }
        var level = (byte)MathF.Round(Math.Clamp(run.Color.A, 0, 1) * 255);
        TextQuad(run, picture, Vector2.Zero, coloured ? new Raylib_cs.Color(level, level, level, level) : Premultiplied(run.Color));
    }

    static bool Plain(UiDrawList list, int start, int count)
    {
        for (var i = start; i < start + count; i++)
            if (list.Spans[i] is not { Style: TextStyle.None, Color: null })
                return false;
        return true;
    }

    /// <summary>
    /// A counter's characters from its strip, each cell put down where the line drawn whole would hold it, with the
    /// shadow or outline first as for any label. One card for all, so the counter stays one draw.
    /// </summary>
    void DrawCounter(in UiTextRun run, CounterStrip strip, ReadOnlySpan<(int Offset, int Phase)> placed)
    {
        if (run.Effect != LabelEffect.None && run.EffectColor.A > 0)
        {
            var shade = Premultiplied(run.EffectColor);
            if (run.Effect == LabelEffect.Shadow)
                CounterQuads(run, strip, placed, run.EffectDistance with { Y = -run.EffectDistance.Y }, shade);
            else
                foreach (var offset in OutlineOffsets)
                    CounterQuads(run, strip, placed, offset * run.EffectDistance, shade);
        }
        CounterQuads(run, strip, placed, Vector2.Zero, Premultiplied(run.Color));
    }

    void CounterQuads(in UiTextRun run, CounterStrip strip, ReadOnlySpan<(int Offset, int Phase)> placed, Vector2 offset, Raylib_cs.Color color)
    {
        // As a whole line's picture is placed (WidgetTextTexture.PlacedAt), each cell then whole pixels along it.
        var scale = strip.Size / run.FontSize;
        var origin = run.Origin + offset;
        var lineLeft = origin.X - TextRasterizer.Padding / scale;
        var top = origin.Y + strip.Baseline / scale;
        var bottom = top - strip.CellHeight / scale;
        for (var i = 0; i < placed.Length; i++)
        {
            var left = lineLeft + placed[i].Offset / scale;
            Quad(run, strip.Texture.Id, left, top, left + strip.CellWidth / scale, bottom, strip.Cell(run.Text[i], placed[i].Phase), color);
        }
    }

    /// <summary>The line's picture placed on its baseline in the label's pixels and carried to the screen.</summary>
    void TextQuad(in UiTextRun run, WidgetTextTexture picture, Vector2 offset, Raylib_cs.Color color)
    {
        var (left, top, right, bottom) = picture.PlacedAt(run.Origin + offset, run.FontSize);
        Quad(run, picture.Texture.Id, left, top, right, bottom, Whole, color);
    }

    /// <summary>A picture's part <paramref name="uv"/> (left, top, right, bottom) over the label's rectangle, carried to the screen.</summary>
    void Quad(in UiTextRun run, uint texture, float left, float top, float right, float bottom, Vector4 uv, Raylib_cs.Color color)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        TextVertex(run, new Vector2(left, bottom), new Vector2(uv.X, uv.W));
        TextVertex(run, new Vector2(left, top), new Vector2(uv.X, uv.Y));
        TextVertex(run, new Vector2(right, top), new Vector2(uv.Z, uv.Y));
        TextVertex(run, new Vector2(right, bottom), new Vector2(uv.Z, uv.W));
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    void TextVertex(in UiTextRun run, Vector2 label, Vector2 uv)
    {
        var screen = Vector2.Transform(label, run.ToScreen);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(screen.X, screenHeight - screen.Y);
    }

    void SetClip(Rect rect)
    {
        if (rect == clip) return;
        Rlgl.DrawRenderBatchActive();
        clip = rect;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)MathF.Floor(rect.X), (int)MathF.Floor(rect.Y), Math.Max(0, (int)MathF.Ceiling(rect.Width)), Math.Max(0, (int)MathF.Ceiling(rect.Height)));
    }

    void SetBlend(BlendMode mode)
    {
        if (mode == blend) return;
        Rlgl.DrawRenderBatchActive();
        Raylib.EndBlendMode();
        blend = mode;
        Raylib.BeginBlendMode(blend);
    }

    static int Byte(float value) => (int)MathF.Round(Math.Clamp(value, 0, 1) * 255);

    static Raylib_cs.Color Premultiplied(EngineColor c)
    {
        var a = Math.Clamp(c.A, 0, 1);
        return new Raylib_cs.Color((byte)Byte(c.R * a), (byte)Byte(c.G * a), (byte)Byte(c.B * a), (byte)Byte(a));
    }

    static Raylib_cs.Color Straight(EngineColor c) => new((byte)Byte(c.R), (byte)Byte(c.G), (byte)Byte(c.B), (byte)Byte(c.A));

    public void Dispose()
    {
        texts.Dispose();
        counterStrips.Dispose();
        spriteCache.Dispose();
        sheet.Dispose();
    }
}
