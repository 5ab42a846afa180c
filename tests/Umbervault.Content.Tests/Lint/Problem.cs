namespace Umbervault.Content.Tests.Lint;

/// <summary>One content mistake, placed where a designer finds it: a file and, when known, its line.</summary>
public sealed record Problem(string Where, string Text)
{
    public override string ToString() => $"{Where}: {Text}";
}
