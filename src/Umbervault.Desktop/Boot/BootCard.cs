/*
 * Draws a start-up card from three textures that the constructor makes once: two lines of text and
 * a crystal. The window must be open before construction, because uploading needs its graphics
 * context. After that Tick only advances a counter, Draw turns the counter into the crystal's
 * glow, and Dispose frees the textures.
 */
using System.Numerics;
using Raylib_cs;
using SkiaSharp;
using Umbervault.Desktop.Graphics;
using Umbervault.Desktop.Hosting;
using Umbervault.Desktop.Text;

namespace Umbervault.Desktop.Boot;

/// <summary>The first picture in the window: the name over a glowing crystal while the game gets ready behind it.</summary>
public sealed class BootCard : IWindowClient
{
    static readonly Color Top = new(22, 14, 32, 255);
    static readonly Color Bottom = new(8, 6, 12, 255);
    static readonly SKColor Parchment = new(236, 222, 196);

    readonly Texture2D title;
    readonly Texture2D status;
    readonly Texture2D crystal;
    readonly Action? onClosing;
    long ticks;

    public BootCard(TextRasterizer text, string statusLine, Action? onClosing = null)
    {
        this.onClosing = onClosing;
        title = Upload(text, "Umbervault", 96, bold: true);
        status = Upload(text, statusLine, 28, bold: false);
        using var picture = SvgRasterizer.Rasterize(BootArt.Crystal, 256, 320);
        crystal = SkiaTexture.Upload(picture);
    }

    static Texture2D Upload(TextRasterizer text, string line, float size, bool bold)
    {
        var block = text.Lay(line, size, bold, TextFit.Unbounded);
        using var bitmap = text.Draw(block, bold, TextAlign.Center, Parchment);
        return SkiaTexture.Upload(bitmap);
    }

    public bool WantsToClose => false;

    public void Poll(int width, int height) { }

    public void Tick() => ticks++;

    public void Draw(int width, int height)
    {
        Raylib.ClearBackground(Bottom);
        Raylib.DrawRectangleGradientV(0, 0, width, height, Top, Bottom);
        // The card is laid out for a 640-pixel-high screen and scaled to the window.
        var scale = height / 640f;
        // The sine swings the brightness between 0.7 and 1 and repeats every 90 ticks: tick 0
        // gives 0.85, and the peak falls between ticks 22 and 23.
        var pulse = 0.85f + 0.15f * MathF.Sin(ticks / 30f * MathF.Tau / 3);
        // SkiaTexture uploads premultiplied pixels, so ordinary alpha blending would darken their
        // soft edges.
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        DrawCentred(crystal, width / 2f, height * 0.36f, scale * 0.7f, pulse);
        DrawCentred(title, width / 2f, height * 0.64f, scale * 0.8f, 1);
        DrawCentred(status, width / 2f, height * 0.74f, scale * 0.8f, 0.8f);
        Raylib.EndBlendMode();
    }

    static void DrawCentred(Texture2D texture, float x, float y, float scale, float alpha)
    {
        var size = new Vector2(texture.Width, texture.Height) * scale;
        var source = new Rectangle(0, 0, texture.Width, texture.Height);
        var target = new Rectangle(x - size.X / 2, y - size.Y / 2, size.X, size.Y);
        // Premultiplied colours fade only if red, green and blue shrink along with alpha, so one
        // level tints all four channels: 0.8 becomes 204. The clamp keeps the value within a byte.
        var level = (byte)Math.Clamp(alpha * 255, 0, 255);
        Raylib.DrawTexturePro(texture, source, target, Vector2.Zero, 0, new Color(level, level, level, level));
    }

    public void Closing() => onClosing?.Invoke();

    public void Dispose()
    {
        Raylib.UnloadTexture(title);
        Raylib.UnloadTexture(status);
        Raylib.UnloadTexture(crystal);
    }
}
