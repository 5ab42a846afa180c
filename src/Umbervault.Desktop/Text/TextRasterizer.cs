using SkiaSharp;

namespace Umbervault.Desktop.Text;

/// <summary>
/// Draws laid-out text into a premultiplied bitmap. Unmarked text is white, so one picture serves every tint; marked
/// stretches take their own colour, bold, underline and strike-through. A bold stretch is the regular face
/// emboldened, so widths stay as a line measured whole laid them out, or the bold face where the layout measured the
/// stretch in it.
/// </summary>
public sealed class TextRasterizer(FontSet fonts)
{
    /// <summary>Transparent border round the glyphs, so filtering never cuts an edge.</summary>
    public const int Padding = 2;

    /// <summary>The largest side of a text picture; a label scaled past it is cut rather than failing the frame.</summary>
    public const int MaxSide = 4096;

    readonly List<FontRun> runs = [];
    readonly List<FontRun> boldRuns = [];
    // One brush and one font serve every picture, each slice setting what it changes: a countdown drawn anew every
    // second makes no native wrappers to collect.
    readonly SKPaint paint = new() { IsAntialias = true };
    readonly SKFont font = FontSet.NewFont();

    public FontSet Fonts { get; } = fonts;

    public TextBlock Lay(string text, float size, bool bold, TextFit fit) => TextLayout.Lay(Fonts, text, size, bold, fit);

    /// <summary>
    /// Draws <paramref name="block"/>; <paramref name="shift"/> (under a pixel) moves the text right within its picture,
    /// which is one pixel wider for it.
    /// </summary>
    public SKBitmap Draw(TextBlock block, bool bold, TextAlign align, SKColor color, IReadOnlyList<TextSpan>? spans = null, bool boldFace = false, float shift = 0)
    {
        var width = Math.Clamp((int)MathF.Ceiling(block.Width) + Padding * 2 + (shift > 0 ? 1 : 0), 1, MaxSide);
        var height = Math.Clamp((int)MathF.Ceiling(block.Height) + Padding * 2, 1, MaxSide);
        if (width == MaxSide || height == MaxSide) Console.Error.WriteLine($"text too large to draw whole ({block.Width}x{block.Height}, size {block.FontSize}): {block.LineText(0)}");
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        font.Typeface = Fonts.Regular;
        font.Size = block.FontSize;
        var baseline = Padding + Fonts.Ascent(block.FontSize);
        var stroke = Math.Max(1, block.FontSize / 14);
        for (var index = 0; index < block.Lines.Count; index++)
        {
            var line = block.Lines[index];
            var x = Padding + shift + align switch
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
                var position = run.Start;
                while (position < run.Start + run.Length)
                {
                    var span = SpanAt(spans, line.Start + position);
                    var end = Math.Min(run.Start + run.Length, span is { } s ? s.End - line.Start : run.Start + run.Length);
                    var slice = text[position..end].ToString();
                    var inBoldFace = boldFace && span?.Bold == true && !bold;
                    font.Typeface = run.Face;
                    font.Embolden = span?.Bold == true && !bold && !inBoldFace;
                    font.SkewX = span?.Italic == true ? -0.2f : 0;
                    paint.Color = span?.Color is { } rgba ? new SKColor((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba) : color;
                    var advance = inBoldFace ? DrawInBoldFace(canvas, slice, x, baseline) : DrawSlice(canvas, slice, x, baseline);
                    if (span?.Underline == true)
                        canvas.DrawRect(x, baseline + block.FontSize * 0.12f, advance, stroke, paint);
                    if (span?.Strike == true)
                        canvas.DrawRect(x, baseline - block.FontSize * 0.3f, advance, stroke, paint);
                    x += advance;
                    position = end;
                }
            }
            baseline += block.LineHeight;
        }
        return bitmap;
    }

    float DrawSlice(SKCanvas canvas, string slice, float x, float baseline)
    {
        canvas.DrawText(slice, x, baseline, SKTextAlign.Left, font, paint);
        return font.MeasureText(slice);
    }

    // The bold face has characters of its own to fall back for, so the stretch is split anew.
    float DrawInBoldFace(SKCanvas canvas, string slice, float x, float baseline)
    {
        boldRuns.Clear();
        Fonts.SplitRuns(slice, true, boldRuns);
        var start = x;
        foreach (var run in boldRuns)
        {
            font.Typeface = run.Face;
            x += DrawSlice(canvas, slice.Substring(run.Start, run.Length), x, baseline);
        }
        return x - start;
    }

    static TextSpan? SpanAt(IReadOnlyList<TextSpan>? spans, int offset)
    {
        if (spans is null) return null;
        for (var i = 0; i < spans.Count; i++)
            if (offset >= spans[i].Start && offset < spans[i].End)
                return spans[i];
        return null;
    }
}
