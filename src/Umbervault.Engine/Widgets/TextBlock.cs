namespace Umbervault.Engine.Widgets;

/// <summary>A label's text after layout: lines, the font size used (after shrinking) and the printed size.</summary>
public sealed class TextBlock(IReadOnlyList<TextLine> lines, float fontSize, float lineHeight, float ascent, float width, int characterCount)
{
    public static readonly TextBlock Empty = new([], 0, 0, 0, 0, 0);

    public IReadOnlyList<TextLine> Lines { get; } = lines;
    public float FontSize { get; } = fontSize;
    public float LineHeight { get; } = lineHeight;
    public float Ascent { get; } = ascent;
    public float Width { get; } = width;
    public float Height => Lines.Count * LineHeight;

    /// <summary>Characters shown over all lines (without the ellipsis of a clamped line).</summary>
    public int CharacterCount { get; } = characterCount;
}
