namespace Umbervault.Desktop.Text;

/// <summary>Text with its markup taken out: what is shown, and how each stretch of it looks.</summary>
public sealed record MarkedText(string Plain, IReadOnlyList<TextSpan> Spans);
