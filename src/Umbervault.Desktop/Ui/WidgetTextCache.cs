using Raylib_cs;
using SkiaSharp;
using Umbervault.Desktop.Graphics;
using Umbervault.Desktop.Text;
using EngineSpan = Umbervault.Engine.Widgets.TextSpan;
using TextStyle = Umbervault.Engine.Widgets.TextStyle;

namespace Umbervault.Desktop.Ui;

/// <summary>
/// Lines of label text drawn by Skia at their size on screen. The styled runs of the line being looked up are handed
/// over in <see cref="Runs"/> before the look-up, so a line already drawn costs no allocation.
/// </summary>
public sealed class WidgetTextCache(TextRasterizer rasterizer) : TextureCache<WidgetTextKey, WidgetTextTexture>
{
    readonly List<TextSpan> spans = [];

    /// <summary>The engine's runs for the next look-up, and the label's alpha that their colours already carry.</summary>
    public (IReadOnlyList<EngineSpan> List, int Start, int Count, float Alpha) Runs { get; set; }

    /// <summary>A hash of the runs' extents and styles, and whether any of them chose a colour of its own.</summary>
    public static (int Hash, bool Coloured) HashOf(IReadOnlyList<EngineSpan> list, int start, int count)
    {
        var hash = new HashCode();
        var coloured = false;
        for (var i = start; i < start + count; i++)
        {
            var span = list[i];
            hash.Add(span.Start);
            hash.Add(span.Length);
            hash.Add(span.Style);
            hash.Add(span.Color);
            coloured |= span.Color is not null;
        }
        return (hash.ToHashCode(), coloured);
    }

    protected override WidgetTextTexture Create(WidgetTextKey key)
    {
        var size = WidgetTextKey.PixelSizeOf(key.PixelSizeTenths);
        spans.Clear();
        var (list, start, count, alpha) = Runs;
        for (var i = start; i < start + count && list is not null; i++)
        {
            var span = list[i];
            uint? colour = null;
            if (span.Color is { } c && !key.Silhouette)
            {
                // The engine folded the label's alpha into the run's colour; drawing applies it once more.
                var a = alpha > 0 ? Math.Clamp(c.A / alpha, 0, 1) : 1;
                colour = Byte(c.R) << 24 | Byte(c.G) << 16 | Byte(c.B) << 8 | Byte(a);
            }
            spans.Add(new TextSpan(span.Start, span.Length, colour, (span.Style & TextStyle.Underline) != 0,
                (span.Style & TextStyle.Bold) != 0, (span.Style & TextStyle.Strikethrough) != 0, (span.Style & TextStyle.Italic) != 0));
        }
        // The engine measures a bold run in the bold face; the picture sets it in that face too, to the same width.
        var width = rasterizer.Fonts.Measure(key.Text, size, key.Bold, spans);
        var block = new TextBlock(key.Text, [new TextLine(0, key.Text.Length, width)], size, rasterizer.Fonts.LineHeight(size));
        var rgb = key.Silhouette ? SKColors.White : new SKColor((byte)(key.Rgb >> 16), (byte)(key.Rgb >> 8), (byte)key.Rgb);
        using var bitmap = rasterizer.Draw(block, key.Bold, TextAlign.Left, rgb, spans, boldFace: true);
        return new WidgetTextTexture(SkiaTexture.Upload(bitmap), TextRasterizer.Padding + rasterizer.Fonts.Ascent(size), size);
    }

    static uint Byte(float value) => (uint)MathF.Round(Math.Clamp(value, 0, 1) * 255);

    protected override void Release(WidgetTextTexture value) => Raylib.UnloadTexture(value.Texture);

    protected override long PixelsOf(WidgetTextTexture value) => (long)value.Texture.Width * value.Texture.Height;
}
