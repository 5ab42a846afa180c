namespace Umbervault.Content.Tests.Lint;

/// <summary>One row of a text file: its key, constant name and both languages, with where it stands.</summary>
public sealed record TextEntry(string File, int Line, string Key, string Name, string En, string Tc)
{
    public string Where => $"{File}:{Line}";

    public Problem Problem(string text) => new(Where, $"text {Key} ({Name}): {text}");
}
