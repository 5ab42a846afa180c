using System.Text;
using SkiaSharp;

namespace Umbervault.Desktop.Text;

/// <summary>
/// The interface's typeface with fallback across the system's fonts, so any character a player can type (Chinese
/// among them) finds a face that has it. Lookups are cached per character, since the system search is slow.
/// </summary>
public sealed class FontSet : ITextMeasure, IDisposable
{
    static readonly string[] LanguageHints = ["zh-Hans", "ja", "ko"];
    static readonly string[] PreferredFamilies = ["Noto Sans", "DejaVu Sans", "Segoe UI", "Helvetica Neue", "Arial"];

    readonly SKFontManager manager = SKFontManager.Default;
    readonly Dictionary<(int Codepoint, bool Bold), SKTypeface> fallback = [];
    readonly List<SKTypeface> owned = [];
    readonly List<SKTypeface> regularFallbackFaces = [];
    readonly List<SKTypeface> boldFallbackFaces = [];
    readonly List<FontRun> scratchRuns = [];
    readonly SKFont measureFont = NewFont();
    readonly SKFont glyphProbe = new();

    public FontSet()
    {
        Regular = Match(SKFontStyle.Normal);
        Bold = Match(SKFontStyle.Bold);
    }

    public SKTypeface Regular { get; }
    public SKTypeface Bold { get; }

    /// <summary>
    /// A font set up as every text is measured and drawn. Advances are the outlines' own, unrounded, so a line is as
    /// wide at any size as its width at one size scaled (the interface lays out at its own size and draws at the
    /// screen's); hinting only snaps heights, since snapping widths to whole pixels would undo that.
    /// </summary>
    public static SKFont NewFont() =>
        new() { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.Slight, Edging = SKFontEdging.Antialias };

    SKTypeface Match(SKFontStyle style)
    {
        foreach (var family in PreferredFamilies)
        {
            var face = manager.MatchFamily(family, style);
            if (face is not null && face.FamilyName == family)
                return Own(face);
            face?.Dispose();
        }
        return Own(manager.MatchFamily(null, style) ?? SKTypeface.Default);
    }

    SKTypeface Own(SKTypeface face)
    {
        owned.Add(face);
        return face;
    }

    /// <summary>The face that draws <paramref name="codepoint"/>: the main one if it can, else the system's best match.</summary>
    public SKTypeface For(int codepoint, bool bold)
    {
        var primary = bold ? Bold : Regular;
        if (codepoint < 0x80)
            return primary;
        glyphProbe.Typeface = primary;
        if (glyphProbe.ContainsGlyph(codepoint))
            return primary;
        if (fallback.TryGetValue((codepoint, bold), out var cached))
            return cached;
        var faces = bold ? boldFallbackFaces : regularFallbackFaces;
        var face = FaceWith(faces, codepoint) ?? Search(primary, bold, codepoint, faces);
        fallback[(codepoint, bold)] = face;
        return face;
    }

    // A fallback face already found usually has the next character too (one face draws a whole script), so it is
    // probed before the slow system search; a face the search returns again is kept once.
    SKTypeface? FaceWith(List<SKTypeface> faces, int codepoint)
    {
        foreach (var face in faces)
        {
            glyphProbe.Typeface = face;
            if (glyphProbe.ContainsGlyph(codepoint))
                return face;
        }
        return null;
    }

    SKTypeface Search(SKTypeface primary, bool bold, int codepoint, List<SKTypeface> faces)
    {
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        var found = manager.MatchCharacter(primary.FamilyName, style, LanguageHints, codepoint);
        if (found is null)
            return primary;
        foreach (var face in faces)
        {
            if (face.FamilyName == found.FamilyName && face.FontStyle.Weight == found.FontStyle.Weight
                && face.FontStyle.Slant == found.FontStyle.Slant)
            {
                if (!ReferenceEquals(found, face))
                    found.Dispose();
                return face;
            }
        }
        faces.Add(Own(found));
        return found;
    }

    /// <summary>Finds the face of every character of <paramref name="text"/> now, so later texts need no system search.</summary>
    public void Prepare(ReadOnlySpan<char> text, bool bold)
    {
        foreach (var rune in text.EnumerateRunes())
            For(rune.Value, bold);
    }

    /// <summary>Splits <paramref name="text"/> into stretches that one face draws each, appended to <paramref name="runs"/>.</summary>
    public void SplitRuns(ReadOnlySpan<char> text, bool bold, List<FontRun> runs)
    {
        var start = 0;
        SKTypeface? current = null;
        var index = 0;
        while (index < text.Length)
        {
            Rune.DecodeFromUtf16(text[index..], out var rune, out var length);
            var face = For(rune.Value, bold);
            if (current is not null && face != current)
            {
                runs.Add(new FontRun(current, start, index - start));
                start = index;
            }
            current = face;
            index += length;
        }
        if (current is not null)
            runs.Add(new FontRun(current, start, text.Length - start));
    }

    /// <summary>The advance width of <paramref name="text"/> at <paramref name="size"/> pixels.</summary>
    public float Measure(ReadOnlySpan<char> text, float size, bool bold)
    {
        scratchRuns.Clear();
        SplitRuns(text, bold, scratchRuns);
        measureFont.Size = size;
        var total = 0f;
        foreach (var run in scratchRuns)
        {
            measureFont.Typeface = run.Face;
            total += measureFont.MeasureText(text.Slice(run.Start, run.Length));
        }
        return total;
    }

    /// <summary>
    /// The advance width of a line whose bold stretches are set in the bold face, as the interface lays out marked
    /// labels: the stretches of <paramref name="spans"/> summed, or the whole line when it has none.
    /// </summary>
    public float Measure(ReadOnlySpan<char> text, float size, bool bold, IReadOnlyList<TextSpan> spans)
    {
        if (spans.Count == 0) return Measure(text, size, bold);
        var total = 0f;
        foreach (var span in spans)
        {
            int start = Math.Clamp(span.Start, 0, text.Length), end = Math.Clamp(span.End, start, text.Length);
            total += Measure(text[start..end], size, bold || span.Bold);
        }
        return total;
    }

    /// <summary>Line spacing of the main face at <paramref name="size"/>, never tighter than ideographs need.</summary>
    public float LineHeight(float size)
    {
        measureFont.Typeface = Regular;
        measureFont.Size = size;
        var spacing = measureFont.GetFontMetrics(out _);
        return MathF.Ceiling(Math.Max(spacing, size * 1.25f));
    }

    /// <summary>How far the first baseline sits below the top of a line box.</summary>
    public float Ascent(float size)
    {
        measureFont.Typeface = Regular;
        measureFont.Size = size;
        measureFont.GetFontMetrics(out var metrics);
        var natural = -metrics.Ascent + metrics.Descent;
        return -metrics.Ascent + (LineHeight(size) - natural) / 2;
    }

    public void Dispose()
    {
        measureFont.Dispose();
        glyphProbe.Dispose();
        foreach (var face in owned.Distinct())
            face.Dispose();
        owned.Clear();
        fallback.Clear();
        regularFallbackFaces.Clear();
        boldFallbackFaces.Clear();
    }
}
