namespace Umbervault.Engine.Widgets;

/// <summary>One laid-out line of a label: its shown characters, their width and their styled runs (line-relative).</summary>
public sealed class TextLine(string text, float width, TextSpan[] spans, int firstCharacter)
{
    public string Text { get; } = text;
    public float Width { get; } = width;
    public TextSpan[] Spans { get; } = spans;

    /// <summary>Index of the line's first character in the label's shown text, for the typewriter.</summary>
    public int FirstCharacter { get; } = firstCharacter;
}
