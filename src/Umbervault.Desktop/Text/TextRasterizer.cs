using SkiaSharp;

namespace Umbervault.Desktop.Text;

/// <summary>Draws laid-out text into a premultiplied bitmap, in white, so one picture serves every tint.</summary>
public sealed class TextRasterizer(FontSet fonts)
{
    /// <summary>Transparent border round the glyphs, so filtering never cuts an edge.</summary>
    public const int Padding = 2;

    readonly List<FontRun> runs = [];

    public FontSet Fonts { get; } = fonts;

    public TextBlock Lay(string text, float size, bool bold, TextFit fit) => TextLayout.Lay(Fonts, text, size, bold, fit);

    public SKBitmap Draw(TextBlock block, bool bold, TextAlign align, SKColor color)
    {
        var width = Math.Max(1, (int)MathF.Ceiling(block.Width) + Padding * 2);
        var height = Math.Max(1, (int)MathF.Ceiling(block.Height) + Padding * 2);
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        using var font = new SKFont(Fonts.Regular, block.FontSize) { Subpixel = true, Edging = SKFontEdging.Antialias };
        var baseline = Padding + Fonts.Ascent(block.FontSize);
        for (var index = 0; index < block.Lines.Count; index++)
        {
            var line = block.Lines[index];
            var x = Padding + align switch
            {
                TextAlign.Center => (block.Width - line.Width) / 2,
                TextAlign.Right => block.Width - line.Width,
                _ => 0,
            };
            var text = block.LineText(index);
            runs.Clear();
            Fonts.SplitRuns(text, bold, runs);
            foreach (var run in runs)
            {
                font.Typeface = run.Face;
                var slice = text.Slice(run.Start, run.Length).ToString();
                canvas.DrawText(slice, x, baseline, SKTextAlign.Left, font, paint);
                x += font.MeasureText(slice);
            }
            baseline += block.LineHeight;
        }
        return bitmap;
    }
}
