using Umbervault.Engine.Widgets;

namespace Umbervault.Desktop.Text;

/// <summary>Lets labels lay out with the fonts the window draws with, so a line is as wide as it will be drawn.</summary>
public sealed class FontMeasurer(FontSet fonts) : ITextMeasurer
{
    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) => fonts.Measure(text, fontSize, bold);

    public float LineHeight(float fontSize) => fonts.LineHeight(fontSize);

    public float Ascent(float fontSize) => fonts.Ascent(fontSize);
}
