namespace Umbervault.Content.Core.Packing;

/// <summary>One text of content/texts: its key, the code constant's name (empty for none), where it stands, and its words by language.</summary>
public sealed record TextRow(string Key, string Name, string File, int Line, IReadOnlyDictionary<string, string> Texts);
