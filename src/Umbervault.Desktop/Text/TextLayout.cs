namespace Umbervault.Desktop.Text;

/// <summary>
/// Breaks text into lines within a width and shrinks the type until it fits its box, so a label never overflows.
/// Lines break after spaces and around ideographs, which carry no spaces between words; a word wider than the box is
/// broken between characters.
/// </summary>
public static class TextLayout
{
    const float ShrinkStep = 0.92f;

    public static TextBlock Lay(ITextMeasure measure, string text, float size, bool bold, TextFit fit)
    {
        while (true)
        {
            var lines = Break(measure, text, size, bold, fit);
            var lineHeight = measure.LineHeight(size);
            var block = new TextBlock(text, lines, size, lineHeight);
            if (!fit.Shrink || Fits(block, fit) || size <= fit.MinSize)
                return block;
            size = Math.Max(fit.MinSize, size * ShrinkStep);
        }
    }

    static bool Fits(TextBlock block, TextFit fit) =>
        (fit.MaxWidth <= 0 || block.Width <= fit.MaxWidth + 0.01f)
        && (fit.MaxHeight <= 0 || block.Height <= fit.MaxHeight + 0.01f);

    static List<TextLine> Break(ITextMeasure measure, string text, float size, bool bold, TextFit fit)
    {
        var lines = new List<TextLine>();
        var paragraphStart = 0;
        while (paragraphStart <= text.Length)
        {
            var end = text.IndexOf('\n', paragraphStart);
            if (end < 0) end = text.Length;
            var paragraphEnd = end > paragraphStart && text[end - 1] == '\r' ? end - 1 : end;
            if (fit.Wrap && fit.MaxWidth > 0)
                Wrap(measure, text, paragraphStart, paragraphEnd, size, bold, fit.MaxWidth, lines);
            else
                lines.Add(Line(measure, text, paragraphStart, paragraphEnd, size, bold));
            paragraphStart = end + 1;
        }
        return lines;
    }

    static void Wrap(ITextMeasure measure, string text, int start, int end, float size, bool bold, float width, List<TextLine> lines)
    {
        if (start == end)
        {
            lines.Add(new TextLine(start, 0, 0));
            return;
        }
        var lineStart = start;
        while (true)
        {
            var lineEnd = FarthestFit(measure, text, lineStart, end, size, bold, width);
            lines.Add(Line(measure, text, lineStart, lineEnd, size, bold));
            var next = lineEnd;
            while (next < end && text[next] == ' ') next++;
            if (next >= end) return;
            lineStart = next;
        }
    }

    /// <summary>The last break at or before which text from <paramref name="start"/> still fits the width.</summary>
    static int FarthestFit(ITextMeasure measure, string text, int start, int end, float size, bool bold, float width)
    {
        var best = -1;
        for (var position = start + 1; position <= end; position++)
        {
            if (position < end && !LineBreaks.CanBreakBefore(text, position))
                continue;
            var trimmed = TrimEnd(text, start, position);
            if (trimmed > start && measure.Measure(text.AsSpan(start, trimmed - start), size, bold) > width)
                break;
            best = position;
        }
        if (best > start)
            return best;
        // Not even one word fits: break the word between characters, keeping at least one on the line.
        var cut = start + LineBreaks.CharLength(text, start);
        while (cut < end)
        {
            var next = cut + LineBreaks.CharLength(text, cut);
            if (measure.Measure(text.AsSpan(start, next - start), size, bold) > width)
                break;
            cut = next;
        }
        return cut;
    }

    static TextLine Line(ITextMeasure measure, string text, int start, int end, float size, bool bold)
    {
        var trimmed = TrimEnd(text, start, end);
        var width = trimmed > start ? measure.Measure(text.AsSpan(start, trimmed - start), size, bold) : 0;
        return new TextLine(start, trimmed - start, width);
    }

    static int TrimEnd(string text, int start, int end)
    {
        while (end > start && text[end - 1] == ' ') end--;
        return end;
    }
}
