namespace Umbervault.Desktop.Text;

/// <summary>One laid-out line: a slice of the source text and its drawn width.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);
