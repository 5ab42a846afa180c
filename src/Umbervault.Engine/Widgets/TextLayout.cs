namespace Umbervault.Engine.Widgets;

/// <summary>
/// Lays out a label's shown text: paragraphs at line breaks, words wrapped at spaces, East Asian characters wrapped
/// anywhere, words longer than a line broken by character; then shrinking or clamping as the overflow asks.
/// </summary>
public static class TextLayout
{
    const string Ellipsis = "\u2026";

    /// <summary>Layout settings of one label.</summary>
    /// <remarks>
    /// <see cref="Balanced"/> off wraps every paragraph plainly, as far as each line takes, with no balancing of a
    /// short last line: for words being typed, whose lines would otherwise jump under the caret at a word.
    /// </remarks>
    public readonly record struct Settings(
        float FontSize, bool Bold, float MaxWidth, float MaxHeight, int MaxLines, LabelOverflow Overflow, float SpacingY,
        bool Balanced = true);

    public static TextBlock Layout(ITextMeasurer measurer, string plain, IReadOnlyList<TextSpan> spans, Settings s)
    {
        if (plain.Length == 0 || s.FontSize <= 0) return TextBlock.Empty;
        var text = new StyledText(measurer, plain, spans, s.Bold);
        switch (s.Overflow)
        {
            case LabelOverflow.ResizeFreely:
                return Build(text, s.FontSize, float.PositiveInfinity, 0, s.SpacingY);
            case LabelOverflow.ResizeHeight:
                return Build(text, s.FontSize, Wrapping(s), s.MaxLines, s.SpacingY, balanced: s.Balanced);
            case LabelOverflow.ClampContent:
                return Clamp(text, s);
            default:
                return Shrink(text, s);
        }
    }

    static float Wrapping(Settings s) => s.MaxLines == 1 ? float.PositiveInfinity : Math.Max(1f, s.MaxWidth);

    static TextBlock Shrink(StyledText text, Settings s)
    {
        int size = (int)MathF.Ceiling(s.FontSize);
        int smallest = Math.Max(1, size / 4);
        TextBlock block = TextBlock.Empty;
        for (int px = size; px >= smallest; px--)
        {
            float fontSize = px == size ? s.FontSize : px;
            block = Build(text, fontSize, Wrapping(s), 0, s.SpacingY, s.MaxLines, s.Balanced);
            bool fitsLines = s.MaxLines <= 0 || block.Lines.Count <= s.MaxLines;
            if (fitsLines && block.Width <= s.MaxWidth + 0.01f && block.Height <= s.MaxHeight + 0.01f) return block;
        }
        return block;
    }

    static TextBlock Clamp(StyledText text, Settings s)
    {
        float lineHeight = text.Measurer.LineHeight(s.FontSize) + s.SpacingY;
        int keep = lineHeight <= 0 ? 0 : (int)MathF.Floor((s.MaxHeight + 0.01f) / lineHeight);
        if (s.MaxLines > 0) keep = Math.Min(keep, s.MaxLines);
        keep = Math.Max(1, keep);
        var block = Build(text, s.FontSize, Wrapping(s), 0, s.SpacingY, keep, s.Balanced);
        bool cut = keep < block.Lines.Count;
        var lines = block.Lines.Take(keep).ToList();
        var last = lines[^1];
        if (cut || last.Width > s.MaxWidth + 0.01f) lines[^1] = Truncate(text, last, s.FontSize, s.MaxWidth);
        int shown = lines.Sum(l => Math.Min(l.Text.Length, CountOwn(l)));
        return new TextBlock(lines, s.FontSize, block.LineHeight, block.Ascent, lines.Max(l => l.Width), shown);
    }

    static int CountOwn(TextLine line) => line.Text.EndsWith(Ellipsis, StringComparison.Ordinal) ? line.Text.Length - 1 : line.Text.Length;

    static TextLine Truncate(StyledText text, TextLine line, float fontSize, float maxWidth)
    {
        int start = line.FirstCharacter;
        bool bold = line.Spans.Length > 0 && (text.Bold || (line.Spans[^1].Style & TextStyle.Bold) != 0);
        float dots = text.Measurer.MeasureWidth(Ellipsis, fontSize, bold);
        int end = start + line.Text.Length;
        while (end > start && text.Measure(start, end, fontSize) + dots > maxWidth) end--;
        while (end > start && text.Plain[end - 1] == ' ') end--;
        var spans = text.SpansOf(start, end).ToList();
        if (spans.Count > 0) spans[^1] = spans[^1] with { Length = spans[^1].Length + 1 };
        else spans.Add(new TextSpan(0, 1, TextStyle.None, null));
        return new TextLine(text.Plain[start..end] + Ellipsis, text.Measure(start, end, fontSize) + dots, [.. spans], start);
    }

    /// <summary>
    /// The lines of the text; <paramref name="shownLines"/>, when above zero, is as many lines as will be shown, for
    /// a paragraph running past them is cut anyway and gains nothing from being balanced; without
    /// <paramref name="balanced"/> no paragraph is.
    /// </summary>
    static TextBlock Build(StyledText text, float fontSize, float maxWidth, int maxLines, float spacingY, int shownLines = 0, bool balanced = true)
    {
        if (shownLines <= 0) shownLines = maxLines;
        var lines = new List<TextLine>();
        int paragraph = 0;
        var plain = text.Plain;
        while (paragraph <= plain.Length)
        {
            int end = plain.IndexOf('\n', paragraph);
            if (end < 0) end = plain.Length;
            WrapParagraph(text, paragraph, end, fontSize, maxWidth, lines, shownLines, balanced);
            if (maxLines > 0 && lines.Count >= maxLines) break;
            paragraph = end + 1;
        }
        if (maxLines > 0 && lines.Count > maxLines) lines.RemoveRange(maxLines, lines.Count - maxLines);
        float width = 0;
        int count = 0;
        foreach (var line in lines)
        {
            width = MathF.Max(width, line.Width);
            count += line.Text.Length;
        }
        var m = text.Measurer;
        return new TextBlock(lines, fontSize, m.LineHeight(fontSize) + spacingY, m.Ascent(fontSize), width, count);
    }

    static void WrapParagraph(StyledText text, int start, int end, float fontSize, float maxWidth, List<TextLine> lines, int shownLines, bool balanced)
    {
        var plain = text.Plain;
        if (end > start && plain[end - 1] == '\r') end--;
        if (start >= end)
        {
            lines.Add(new TextLine("", 0, [], start));
            return;
        }
        int first = lines.Count;
        int cuts = WrapLines(text, start, end, fontSize, maxWidth, lines);
        int count = lines.Count - first;
        if (!balanced || count < 2 || (shownLines > 0 && lines.Count > shownLines)) return;
        var trial = new List<TextLine>();
        // East Asian type ends a line at a comma or a full stop in its second half rather than in the middle of the
        // next word, where that takes no more lines and leaves more than a character or two, or more than one short
        // word, for the last.
        if (plain.AsSpan(start, end - start).IndexOfAny(ClauseEnds) >= 0
            && WrapLines(text, start, end, fontSize, maxWidth, trial, atClauses: true) <= cuts && trial.Count == count
            && !EndsInAFewWideCharacters(trial[^1].Text) && !EndsInALoneShortWord(trial[^1], maxWidth))
        {
            lines.RemoveRange(first, count);
            lines.AddRange(trial);
            return;
        }
        if (!(EndsInAFewWideCharacters(lines[^1].Text) || EndsInALoneShortWord(lines[^1], maxWidth))) return;
        // Neither East Asian type nor a wrapped English line leaves a character or two, or one short word, alone on
        // the last line: the lines are balanced instead, at the narrowest width that still takes as many lines, which
        // pulls words down from the lines above. A width so narrow that it cuts a Latin word or a number the full
        // width left whole is too narrow.
        float narrow = text.Measure(start, end, fontSize) / count, wide = maxWidth;
        for (int step = 0; step < 10 && wide - narrow > 0.5f; step++)
        {
            float width = (narrow + wide) / 2;
            trial.Clear();
            if (WrapLines(text, start, end, fontSize, width, trial) <= cuts && trial.Count <= count) wide = width;
            else narrow = width;
        }
        trial.Clear();
        if (WrapLines(text, start, end, fontSize, wide, trial) > cuts || trial.Count != count
            || trial[^1].Text.Length <= lines[^1].Text.Length) return;
        lines.RemoveRange(first, count);
        lines.AddRange(trial);
    }

    /// <summary>A last line of no more than two wide characters, closing marks aside.</summary>
    static bool EndsInAFewWideCharacters(string line)
    {
        int characters = 0;
        foreach (char c in line)
        {
            if (NoLineStart.Contains(c)) continue;
            if (!IsWide(c) || ++characters > 2) return false;
        }
        return characters > 0;
    }

    /// <summary>A last line of one Latin word (closing marks and all) taking less than a third of the line.</summary>
    static bool EndsInALoneShortWord(TextLine line, float maxWidth)
    {
        if (line.Text.Length == 0 || line.Width * 3 >= maxWidth) return false;
        foreach (char c in line.Text)
            if (c == ' ' || IsWide(c)) return false;
        return true;
    }

    /// <summary>Wraps one paragraph into <paramref name="lines"/>; the count of words it had to cut, none fitting whole.</summary>
    /// <remarks>With <paramref name="atClauses"/>, a line ends after a wide comma or stop in its second half.</remarks>
    static int WrapLines(StyledText text, int start, int end, float fontSize, float maxWidth, List<TextLine> lines, bool atClauses = false)
    {
        var plain = text.Plain;
        int lineStart = start, cuts = 0;
        while (lineStart < end)
        {
            int lineEnd = FitLine(text, lineStart, end, fontSize, maxWidth, out bool cut, atClauses);
            if (cut) cuts++;
            int shownEnd = lineEnd;
            while (shownEnd > lineStart && plain[shownEnd - 1] == ' ' && lineEnd < end) shownEnd--;
            lines.Add(new TextLine(plain[lineStart..shownEnd], text.Measure(lineStart, shownEnd, fontSize),
                [.. text.SpansOf(lineStart, shownEnd)], lineStart));
            lineStart = lineEnd;
            while (lineStart < end && plain[lineStart] == ' ' && lineStart > start) lineStart++;
        }
        return cuts;
    }

    // The end of the longest run from lineStart that fits, broken at a space or around a wide character when possible.
    static int FitLine(StyledText text, int lineStart, int end, float fontSize, float maxWidth, out bool cut, bool atClauses = false)
    {
        cut = false;
        if (float.IsPositiveInfinity(maxWidth) || text.Measure(lineStart, end, fontSize) <= maxWidth) return end;
        var plain = text.Plain;
        int lastBreak = -1, lastSpareBreak = -1, lastClause = -1;
        for (int i = lineStart + 1; i <= end; i++)
        {
            bool breakable = i == end || (plain[i - 1] == ' ' || IsWide(plain[i - 1]) || IsWide(plain[i]))
                && !NoLineStart.Contains(plain[i]) && !NoLineEnd.Contains(plain[i - 1]);
            if (!breakable) continue;
            int shown = i;
            while (shown > lineStart && plain[shown - 1] == ' ') shown--;
            if (text.Measure(lineStart, shown, fontSize) > maxWidth) break;
            if (i < end && EndsOnANumber(plain, i, end)) lastSpareBreak = i;
            else lastBreak = i;
            if (atClauses && i < end && EndsAClause(plain, lineStart, i) && text.Measure(lineStart, i, fontSize) * 2 >= maxWidth) lastClause = i;
        }
        if (lastClause > lineStart) return lastClause;
        // The word goes down with its number only where the two fit on the next line together; else it would stand
        // alone there and push the number onto a line of its own.
        if (lastBreak > lineStart && (lastSpareBreak < lastBreak || text.Measure(lastBreak, end, fontSize) <= maxWidth)) return lastBreak;
        if (lastSpareBreak > lineStart) return lastSpareBreak;
        // Nothing breakable fits: break inside the word, always taking at least one character.
        cut = true;
        int at = lineStart + 1;
        while (at < end && text.Measure(lineStart, at + 1, fontSize) <= maxWidth) at++;
        return at;
    }

    /// <summary>
    /// Whether a break at a space before <paramref name="at"/> would leave a number alone at the paragraph's end
    /// ("level 2"): the number goes down with the word before it, unless that word has no room anywhere else.
    /// </summary>
    static bool EndsOnANumber(string plain, int at, int end)
    {
        if (plain[at - 1] != ' ' || !char.IsAsciiDigit(plain[at])) return false;
        int i = at;
        while (i < end && (char.IsAsciiDigit(plain[i]) || plain[i] is ',' or '.' or '%' or '/' or ':')) i++;
        while (i < end && NoLineStart.Contains(plain[i])) i++;
        return i == end;
    }

    /// <summary>Whether the text before <paramref name="at"/> ends on a wide comma or stop, closing marks after it aside.</summary>
    static bool EndsAClause(string plain, int lineStart, int at)
    {
        int i = at;
        while (i > lineStart + 1 && ClosingMarks.Contains(plain[i - 1])) i--;
        return ClauseEnds.Contains(plain[i - 1]);
    }

    const string ClauseEnds = "。，、；：！？";
    const string ClosingMarks = "）」』】〉》";

    // Closing marks stay with the word before them and opening marks with the word after, as East Asian type sets them.
    const string NoLineStart = "。，、；：！？）」』】〉》….,;:!?)";
    const string NoLineEnd = "（「『【〈《(";

    /// <summary>Characters that take a full em and may be wrapped before or after (CJK, kana, Hangul, full-width forms).</summary>
    public static bool IsWide(char c) =>
        c is >= '\u1100' and <= '\u115F' or >= '\u2E80' and <= '\uA4CF' or >= '\uAC00' and <= '\uD7A3'
            or >= '\uF900' and <= '\uFAFF' or >= '\uFE30' and <= '\uFE4F' or >= '\uFF00' and <= '\uFF60' or >= '\uFFE0' and <= '\uFFE6';

    /// <summary>Plain wrapping for measurers without their own.</summary>
    public static IReadOnlyList<string> WrapPlain(ITextMeasurer measurer, string text, float fontSize, bool bold, float maxWidth)
    {
        var block = Build(new StyledText(measurer, text, [new TextSpan(0, text.Length, TextStyle.None, null)], bold),
            fontSize, maxWidth, 0, 0);
        return block.Lines.Select(l => l.Text).ToList();
    }
}
