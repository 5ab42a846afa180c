namespace Umbervault.Desktop.Text;

/// <summary>
/// A stretch of marked-up text with its look: a colour (RGBA, or null for the label's own), underline, bold,
/// strike-through and italic.
/// </summary>
public readonly record struct TextSpan(int Start, int Length, uint? Color, bool Underline, bool Bold, bool Strike, bool Italic = false)
{
    public int End => Start + Length;
}
