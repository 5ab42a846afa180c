/*
 * On a cache miss the base class's Get calls Create to lay out, draw and upload the text; its
 * EndFrame sweep and Dispose hand textures back through Release.
 */
using Raylib_cs;
using SkiaSharp;
using Umbervault.Desktop.Graphics;
using Umbervault.Desktop.Text;

namespace Umbervault.Desktop.Ui;

/// <summary>Texts laid out to their boxes and drawn by Skia, kept as textures while they stay on screen.</summary>
public sealed class TextTextureCache(TextRasterizer rasterizer) : TextureCache<TextKey, TextTexture>
{
    protected override TextTexture Create(TextKey key)
    {
        var fit = new TextFit(key.BoxWidth, key.BoxHeight, key.Wrap, key.Shrink);
        var marked = key.Markup ? TextMarkup.Parse(key.Text) : null;
        // The key holds the size in whole tenths, so 125 is laid out at 12.5.
        var block = rasterizer.Lay(marked?.Plain ?? key.Text, key.SizeTenths / 10f, key.Bold, fit);
        using var bitmap = rasterizer.Draw(block, key.Bold, key.Align, SKColors.White, marked?.Spans);
        return new TextTexture(SkiaTexture.Upload(bitmap), block.Width, block.Height, block.FontSize);
    }

    protected override void Release(TextTexture value) => Raylib.UnloadTexture(value.Texture);

    /// <summary>
    /// A 1024 by 1024 text reaches LargePixels, so a sweep drops it after more than 120 idle frames
    /// rather than 600.
    /// </summary>
    protected override long PixelsOf(TextTexture value) => (long)value.Texture.Width * value.Texture.Height;
}
