namespace Umbervault.Content.Core.Packing;

/// <summary>
/// One mistake in the content, placed where a designer finds it: line and column count from 1, and 0 means the
/// mistake belongs to the whole file (or, for code, to the named function).
/// </summary>
public sealed record ContentProblem(string File, int Line, int Column, string Message)
{
    public override string ToString() => Line > 0 ? $"{File}({Line},{Math.Max(Column, 1)}): {Message}" : $"{File}: {Message}";

    /// <summary>The form the build shows as an error at its place.</summary>
    public string ToBuildError() => Line > 0
        ? $"{File}({Line},{Math.Max(Column, 1)}): error UVC001: {Message}"
        : $"{File}: error UVC001: {Message}";
}
