namespace Umbervault.Engine.Widgets;

/// <summary>
/// Measures text for label layout. The window injects one backed by its real fonts, so a label's printed size is
/// what will be drawn; headless runs use <see cref="FallbackTextMeasurer"/>. Sizes are in the label's own pixels.
/// </summary>
public interface ITextMeasurer
{
    /// <summary>The advance width of the text on one line.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold);

    /// <summary>The distance from one baseline to the next.</summary>
    float LineHeight(float fontSize);

    /// <summary>The distance from the top of a line to its baseline.</summary>
    float Ascent(float fontSize);

    /// <summary>
    /// Looks up, ahead of time, the faces that draw every character of <paramref name="text"/>, so that a text shown
    /// later in any of them lays out and draws at once. Measurers without fonts of their own have nothing to do.
    /// </summary>
    void PrepareCharacters(ReadOnlySpan<char> text, bool bold) { }

    /// <summary>Breaks plain text into lines no wider than <paramref name="maxWidth"/> (explicit line breaks kept).</summary>
    IReadOnlyList<string> Wrap(string text, float fontSize, bool bold, float maxWidth) =>
        TextLayout.WrapPlain(this, text, fontSize, bold, maxWidth);
}
