using SkiaSharp;

namespace Umbervault.Desktop.Text;

/// <summary>A stretch of text, by offset and length, that one typeface draws.</summary>
public readonly record struct FontRun(SKTypeface Face, int Start, int Length);
