using Raylib_cs;
using SkiaSharp;
using Umbervault.Desktop.Graphics;
using Umbervault.Desktop.Text;

namespace Umbervault.Desktop.Ui;

/// <summary>
/// One strip of counter characters for each size counters are drawn at, so a number counting up every frame is put
/// together from pictures made once rather than drawing and uploading a new picture for each number it passes.
/// </summary>
public sealed class CounterStripCache(TextRasterizer rasterizer) : TextureCache<CounterStripKey, CounterStrip>
{
    protected override CounterStrip Create(CounterStripKey key)
    {
        var size = WidgetTextKey.PixelSizeOf(key.PixelSizeTenths);
        var characters = CounterGlyphs.Characters;
        var cells = new SKBitmap[characters.Length * CounterGlyphs.Phases];
        try
        {
            for (var phase = 0; phase < CounterGlyphs.Phases; phase++)
                for (var column = 0; column < characters.Length; column++)
                {
                    // Each character as the line would hold it, in white with its padding, drawn alone at its step.
                    var text = characters[column].ToString();
                    var width = rasterizer.Fonts.Measure(text, size, key.Bold, []);
                    var block = new TextBlock(text, [new TextLine(0, 1, width)], size, rasterizer.Fonts.LineHeight(size));
                    cells[phase * characters.Length + column] = rasterizer.Draw(block, key.Bold, TextAlign.Left, SKColors.White, [],
                        boldFace: true, shift: (float)phase / CounterGlyphs.Phases);
                }
            int cellWidth = cells.Max(c => c.Width), cellHeight = cells.Max(c => c.Height);
            using var strip = new SKBitmap(new SKImageInfo(cellWidth * characters.Length, cellHeight * CounterGlyphs.Phases, SKColorType.Rgba8888, SKAlphaType.Premul));
            strip.Erase(SKColors.Transparent);
            for (var i = 0; i < cells.Length; i++)
                Copy(cells[i], strip, i % characters.Length * cellWidth, i / characters.Length * cellHeight);
            return new CounterStrip(SkiaTexture.Upload(strip), cellWidth, cellHeight, TextRasterizer.Padding + rasterizer.Fonts.Ascent(size), size);
        }
        finally
        {
            foreach (var cell in cells) cell?.Dispose();
        }
    }

    // Byte for byte: the pixels stay premultiplied as the rasterizer left them.
    static void Copy(SKBitmap cell, SKBitmap strip, int left, int top)
    {
        var source = cell.GetPixelSpan();
        var target = strip.GetPixelSpan();
        for (var y = 0; y < cell.Height; y++)
            source.Slice(y * cell.RowBytes, cell.Width * 4).CopyTo(target[((top + y) * strip.RowBytes + left * 4)..]);
    }

    protected override void Release(CounterStrip value) => Raylib.UnloadTexture(value.Texture);

    protected override long PixelsOf(CounterStrip value) => (long)value.Texture.Width * value.Texture.Height;
}
