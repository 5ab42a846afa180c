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
        var (strip, cellWidth, cellHeight) = Paint(rasterizer, size, key.Bold);
        using (strip)
            return new CounterStrip(SkiaTexture.Upload(strip), cellWidth, cellHeight, TextRasterizer.Padding + rasterizer.Fonts.Ascent(size), size);
    }

    /// <summary>
    /// The strip's picture at <paramref name="size"/> pixels: every counter character in white with its padding, a
    /// column each, drawn alone at each quarter-pixel step, a row each, in cells of one size.
    /// </summary>
    public static (SKBitmap Strip, int CellWidth, int CellHeight) Paint(TextRasterizer rasterizer, float size, bool bold)
    {
        var characters = CounterGlyphs.Characters;
        var cells = new SKBitmap[characters.Length * CounterGlyphs.Phases];
        try
        {
            for (var phase = 0; phase < CounterGlyphs.Phases; phase++)
                for (var column = 0; column < characters.Length; column++)
                {
                    // Each character as the line would hold it, in white with its padding, drawn alone at its step.
                    var text = characters[column].ToString();
                    var width = rasterizer.Fonts.Measure(text, size, bold, []);
                    var block = new TextBlock(text, [new TextLine(0, 1, width)], size, rasterizer.Fonts.LineHeight(size));
                    cells[phase * characters.Length + column] = rasterizer.Draw(block, bold, TextAlign.Left, SKColors.White, [],
                        boldFace: true, shift: (float)phase / CounterGlyphs.Phases);
                }
            int cellWidth = cells.Max(c => c.Width), cellHeight = cells.Max(c => c.Height);
            var strip = new SKBitmap(new SKImageInfo(cellWidth * characters.Length, cellHeight * CounterGlyphs.Phases, SKColorType.Rgba8888, SKAlphaType.Premul));
            strip.Erase(SKColors.Transparent);
            for (var i = 0; i < cells.Length; i++)
            {
                var (left, top) = CounterStrip.CellAt(characters[i % characters.Length], i / characters.Length, cellWidth, cellHeight);
                Copy(cells[i], strip, left, top);
            }
            return (strip, cellWidth, cellHeight);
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
