namespace Umbervault.Desktop.Text;

/// <summary>Widths and line heights of text at a pixel size; the layout asks nothing else of the fonts.</summary>
public interface ITextMeasure
{
    float Measure(ReadOnlySpan<char> text, float size, bool bold);
    float LineHeight(float size);
}
