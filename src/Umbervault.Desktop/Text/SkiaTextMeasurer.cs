using Umbervault.Engine.Widgets;

namespace Umbervault.Desktop.Text;

/// <summary>The engine's text measurer backed by the window's real fonts, so a label is laid out as it will be drawn.</summary>
public sealed class SkiaTextMeasurer(FontSet fonts) : ITextMeasurer
{
    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) => fonts.Measure(text, fontSize, bold);

    public float LineHeight(float fontSize) => fonts.LineHeight(fontSize);

    public float Ascent(float fontSize) => fonts.Ascent(fontSize);

    public void PrepareCharacters(ReadOnlySpan<char> text, bool bold) => fonts.Prepare(text, bold);
}
