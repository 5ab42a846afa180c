/*
 * Clips a label's styled runs to a character range, either to add up the range's width or to hand
 * out its runs. Once there are runs, only characters inside one are counted or returned, so the
 * runs must cover the text without overlapping.
 */
namespace Umbervault.Engine.Widgets;

/// <summary>Shown text with its styled runs, measured run by run so bold parts take their real width.</summary>
internal sealed class StyledText(ITextMeasurer measurer, string plain, IReadOnlyList<TextSpan> spans, bool bold)
{
    public ITextMeasurer Measurer { get; } = measurer;
    public string Plain { get; } = plain;
    public bool Bold { get; } = bold;

    public float Measure(int start, int end, float fontSize)
    {
        if (end <= start) return 0;
        if (spans.Count == 0) return Measurer.MeasureWidth(Plain.AsSpan(start, end - start), fontSize, Bold);
        float width = 0;
        foreach (var span in spans)
        {
            // Overlap of the run with the range; an empty one is skipped below.
            int a = Math.Max(start, span.Start), b = Math.Min(end, span.End);
            if (b <= a) continue;
            width += Measurer.MeasureWidth(Plain.AsSpan(a, b - a), fontSize, Bold || (span.Style & TextStyle.Bold) != 0);
        }
        return width;
    }

    /// <summary>The runs inside [start, end), relative to start.</summary>
    public IEnumerable<TextSpan> SpansOf(int start, int end)
    {
        if (spans.Count == 0)
        {
            if (end > start) yield return new TextSpan(0, end - start, TextStyle.None, null);
            yield break;
        }
        foreach (var span in spans)
        {
            int a = Math.Max(start, span.Start), b = Math.Min(end, span.End);
            // Rebased to the range: a run over 3 to 8 asked for [5, 10) comes back with Start 0
            // and Length 3.
            if (b > a) yield return span with { Start = a - start, Length = b - a };
        }
    }
}
