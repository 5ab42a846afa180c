/*
 * Plays back a frame's draw list in order, so later commands cover earlier ones. Draw sets
 * premultiplied blending, sends each command to a fill, sprite or text routine, and keeps a stack
 * of clip regions that ApplyClip turns into the GPU's scissor state. Sprite and text pictures come
 * from two caches, which are told when the frame ends. Commands and clips stay in bottom-left
 * coordinates until ToWindow or the text placement flips them for drawing.
 */
using Raylib_cs;
using Umbervault.Desktop.Text;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Widgets;
using RayColor = Raylib_cs.Color;
using RayRectangle = Raylib_cs.Rectangle;

namespace Umbervault.Desktop.Ui;

/// <summary>
/// Draws the interface over the world: fills, sprites and text as premultiplied quads, cut by nested clip regions.
/// Turns the engine's bottom-left screen rectangles into the window library's top-left ones.
/// </summary>
public sealed class OverlayRenderer(TextRasterizer text, ISpriteSource sprites) : IDisposable
{
    readonly TextTextureCache texts = new(text);
    readonly SpriteTextureCache spriteCache = new(sprites);
    /// <summary>
    /// Innermost clip last. Each entry is already cut to the one outside it, so the last alone is
    /// the region in force.
    /// </summary>
    readonly List<Rect> clips = [];

    public void Draw(OverlayDrawList list, int width, int height)
    {
        // Quads already batched for the world are submitted first, under the state they were
        // queued with.
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        clips.Clear();
        var commands = list.Commands;
        for (var i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            switch (command.Kind)
            {
                case OverlayCommandKind.Fill:
                    Raylib.DrawRectangleRec(ToWindow(command.Rect, height), Premultiplied(command.Color));
                    break;
                case OverlayCommandKind.Sprite:
                    DrawSprite(command, height);
                    break;
                case OverlayCommandKind.Text:
                    DrawText(command, height);
                    break;
                case OverlayCommandKind.PushClip:
                    clips.Add(clips.Count == 0 ? command.Rect : Intersect(clips[^1], command.Rect));
                    ApplyClip();
                    break;
                case OverlayCommandKind.PopClip:
                    // A pop without a matching push is ignored, leaving no clip in force.
                    if (clips.Count > 0) clips.RemoveAt(clips.Count - 1);
                    ApplyClip();
                    break;
            }
        }
        // Clips left unpopped would go on cutting whatever is drawn after the interface, so the
        // scissor is switched off here.
        if (clips.Count > 0)
        {
            clips.Clear();
            ApplyClip();
        }
        Raylib.EndBlendMode();
        texts.EndFrame();
        spriteCache.EndFrame();
    }

    void DrawSprite(in OverlayCommand command, int height)
    {
        var rect = command.Rect;
        if (spriteCache.Find(command.Content, rect.Width, rect.Height, command.Grey) is not { } sprite) return;
        var texture = sprite.Texture;
        // A sliced sprite takes its borders from the art's entry; without one it falls through and
        // is stretched whole. The nine-piece path does not use Fill or FlipX.
        if (command.Sliced > 0 && UiSprites.Find(command.Content) is { } art)
        {
            DrawSliced(texture, art, command, height);
            return;
        }
        // Picture and target are trimmed by the same share, so a partly filled sprite is cut
        // rather than squeezed: at 0.25, a 200-pixel texture on an 80-pixel rectangle shows its
        // first 50 pixels across 20.
        var fill = command.Fill;
        var source = new RayRectangle(0, 0, texture.Width * fill, texture.Height);
        var target = ToWindow(rect with { Width = rect.Width * fill }, height);
        if (command.FlipX)
        {
            // A mirrored sprite keeps its place; the filled part grows from the other edge.
            source = new RayRectangle(texture.Width * (1 - fill), 0, -texture.Width * fill, texture.Height);
            target.X = (float)(rect.X + rect.Width * (1 - fill));
        }
        Raylib.DrawTexturePro(texture, source, target, Vector2.Zero, 0, Premultiplied(command.Color));
    }

    // The nine pieces, left to right and top to bottom: each border as wide on the screen as the art's times the
    // scale (at most half the rectangle), the middle stretched.
    static void DrawSliced(Texture2D texture, SpriteInfo art, in OverlayCommand command, int height)
    {
        // Borders are given in the art's units, while the texture may be rasterized larger. With
        // art 100 wide and a texture 200 wide, perArt is 2, so a border of 10 reads 20 texture
        // pixels and, at scale 1.5, covers 15 on the screen.
        float perArt = texture.Width / (float)art.Width, scale = command.Sliced;
        var target = ToWindow(command.Rect, height);
        float left = MathF.Min(art.BorderLeft * scale, target.Width / 2), right = MathF.Min(art.BorderRight * scale, target.Width / 2);
        float top = MathF.Min(art.BorderTop * scale, target.Height / 2), bottom = MathF.Min(art.BorderBottom * scale, target.Height / 2);
        // Four edges on each axis bound three pieces: column 1 runs from edge 1 to edge 2. Source
        // and target both count from the top here.
        float[] sourceX = [0, art.BorderLeft * perArt, texture.Width - art.BorderRight * perArt, texture.Width];
        float[] sourceY = [0, art.BorderTop * perArt, texture.Height - art.BorderBottom * perArt, texture.Height];
        float[] targetX = [target.X, target.X + left, target.X + target.Width - right, target.X + target.Width];
        float[] targetY = [target.Y, target.Y + top, target.Y + target.Height - bottom, target.Y + target.Height];
        var tint = Premultiplied(command.Color);
        for (int row = 0; row < 3; row++)
            for (int column = 0; column < 3; column++)
            {
                var source = new RayRectangle(sourceX[column], sourceY[row], sourceX[column + 1] - sourceX[column], sourceY[row + 1] - sourceY[row]);
                var piece = new RayRectangle(targetX[column], targetY[row], targetX[column + 1] - targetX[column], targetY[row + 1] - targetY[row]);
                // Empty pieces are skipped, such as the middle when both borders were held to half
                // of a narrow rectangle.
                if (source.Width > 0 && source.Height > 0 && piece.Width > 0 && piece.Height > 0)
                    Raylib.DrawTexturePro(texture, source, piece, Vector2.Zero, 0, tint);
            }
    }

    void DrawText(in OverlayCommand command, int height)
    {
        var box = command.Rect;
        // Neither the box's position nor the colour is in the key, so text that moves or fades
        // reuses its picture. The box is floored to whole pixels, so a fractional change in its
        // size within one pixel also keeps the key.
        var key = new TextKey(command.Content, (int)MathF.Round(command.Size * 10), command.Bold, command.Align,
            (int)MathF.Floor(box.Width), (int)MathF.Floor(box.Height), command.Wrap, command.Shrink, command.Markup);
        var picture = texts.Get(key);
        var x = command.Align switch
        {
            TextAlign.Center => box.X + (box.Width - picture.Width) / 2,
            TextAlign.Right => box.X + box.Width - picture.Width,
            _ => box.X,
        };
        // Flips the box to count from the top, then centres the picture in it: on a 720-pixel
        // screen, a box at Y 100 of height 40 with text 20 high gives 720 - 140 + 10 = 590.
        var top = height - (box.Y + box.Height) + (box.Height - picture.Height) / 2;
        var texture = picture.Texture;
        // The transparent border is taken off so the glyphs, not the texture's edge, meet the box.
        // Whole-pixel positions at the texture's own size keep the text sharp.
        var target = new RayRectangle(MathF.Round(x - TextRasterizer.Padding), MathF.Round(top - TextRasterizer.Padding), texture.Width, texture.Height);
        Raylib.DrawTexturePro(texture, new RayRectangle(0, 0, texture.Width, texture.Height), target, Vector2.Zero, 0, Premultiplied(command.Color));
    }

    void ApplyClip()
    {
        // The scissor acts when a batch is submitted, not when a quad is queued, so waiting quads
        // must go out before it changes.
        Rlgl.DrawRenderBatchActive();
        if (clips.Count == 0)
        {
            Rlgl.DisableScissorTest();
            return;
        }
        // Scissor rectangles, like the engine's, count from the bottom-left.
        var clip = clips[^1];
        Rlgl.EnableScissorTest();
        // Sizes are held at 0 or more because OpenGL rejects a negative scissor size, and an
        // outermost clip has not been through Intersect.
        Rlgl.Scissor((int)MathF.Floor(clip.X), (int)MathF.Floor(clip.Y), Math.Max(0, (int)MathF.Ceiling(clip.Width)), Math.Max(0, (int)MathF.Ceiling(clip.Height)));
    }

    /// <summary>
    /// Regions that don't overlap give a zero size, which hides everything drawn under them. (0, 0,
    /// 100, 100) with (80, 50, 50, 20) gives (80, 50, 20, 20).
    /// </summary>
    static Rect Intersect(Rect a, Rect b)
    {
        float x0 = Math.Max(a.X, b.X), y0 = Math.Max(a.Y, b.Y);
        float x1 = Math.Min(a.X + a.Width, b.X + b.Width), y1 = Math.Min(a.Y + a.Height, b.Y + b.Height);
        return new Rect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    static RayRectangle ToWindow(Rect rect, int height) => new(rect.X, height - rect.Y - rect.Height, rect.Width, rect.Height);

    /// <summary>
    /// The blend mode expects colour already multiplied by alpha, and a premultiplied picture times
    /// this tint stays premultiplied. Red at half opacity becomes (128, 0, 0, 128).
    /// </summary>
    static RayColor Premultiplied(Engine.Rendering.Color color)
    {
        var a = Math.Clamp(color.A, 0, 1);
        static byte B(float v) => (byte)MathF.Round(Math.Clamp(v, 0, 1) * 255);
        return new RayColor(B(color.R * a), B(color.G * a), B(color.B * a), B(a));
    }

    public void Dispose()
    {
        texts.Dispose();
        spriteCache.Dispose();
    }
}
