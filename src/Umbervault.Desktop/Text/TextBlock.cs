/*
 * Holds the result of a layout: lines are offsets into the one source string, sliced on request
 * without copying. Width is the widest line, or 0 without lines, since Max throws on an empty
 * list.
 */
namespace Umbervault.Desktop.Text;

/// <summary>Text broken into lines at the size it was fitted to.</summary>
public sealed class TextBlock(string text, IReadOnlyList<TextLine> lines, float fontSize, float lineHeight)
{
    public string Text { get; } = text;
    public IReadOnlyList<TextLine> Lines { get; } = lines;
    public float FontSize { get; } = fontSize;
    public float LineHeight { get; } = lineHeight;
    public float Width { get; } = lines.Count == 0 ? 0 : lines.Max(line => line.Width);
    public float Height => Lines.Count * LineHeight;

    public ReadOnlySpan<char> LineText(int index) => Text.AsSpan(Lines[index].Start, Lines[index].Length);
}
