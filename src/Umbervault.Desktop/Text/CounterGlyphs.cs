using SkiaSharp;

namespace Umbervault.Desktop.Text;

/// <summary>
/// Where the characters of a counting number fall when its line is drawn whole: for each, the whole pixels from the
/// line's picture to the character's own and the quarter of a pixel it is set at. Text is drawn at quarter-pixel
/// steps, so a character drawn alone at its quarter and put down at its whole pixels is the very picture the line
/// holds there: a counter that changes every frame draws from pictures of its characters made once.
/// </summary>
public sealed class CounterGlyphs(FontSet fonts)
{
    /// <summary>The steps a pixel is drawn at across the line.</summary>
    public const int Phases = 4;

    /// <summary>The characters a counter is written in.</summary>
    public const string Characters = "0123456789,.-+";

    /// <summary>The longest counter placed; a longer line is drawn whole.</summary>
    public const int MaxLength = 24;

    readonly SKFont font = FontSet.NewFont();
    readonly List<FontRun> runs = [];

    public static bool IsCounter(string text)
    {
        if (text.Length is 0 or > MaxLength) return false;
        foreach (var c in text)
            if (!Characters.Contains(c))
                return false;
        return true;
    }

    /// <summary>
    /// Fills <paramref name="placed"/> (as long as the text) with each character's offset in whole pixels from the
    /// line's picture and its phase, as <see cref="TextRasterizer.Draw"/> sets the line at <paramref name="size"/>.
    /// False where the line takes more than one face, which this does not follow.
    /// </summary>
    public bool TryPlace(string text, float size, bool bold, Span<(int Offset, int Phase)> placed)
    {
        runs.Clear();
        fonts.SplitRuns(text, bold, runs);
        if (runs.Count != 1) return false;
        font.Typeface = runs[0].Face;
        font.Size = size;
        Span<float> offsets = stackalloc float[text.Length];
        font.GetGlyphOffsets(text, offsets, 0);
        for (var i = 0; i < text.Length; i++)
        {
            // As the line's glyphs are put down: at their offset from where the line starts, rounded to the nearest
            // step, the whole pixels then taken below it.
            var at = offsets[i] + TextRasterizer.Padding + 0.5f / Phases;
            var whole = MathF.Floor(at);
            placed[i] = ((int)whole - TextRasterizer.Padding, (int)((at - whole) * Phases));
        }
        return true;
    }
}
