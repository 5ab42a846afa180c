using nietras.SeparatedValues;
using Umbervault.Engine.Diagnostics;

namespace Umbervault.Engine.Storage;

/// <summary>
/// A table of texts by key and language, read from CSV: the header names the languages after a first key column
/// (<c>key,EN,ZH_TW</c>), each further row gives a key and its texts. Empty cells are missing texts. Quoted cells
/// may hold commas and line breaks. Languages compare without regard to letter case, keys exactly.
/// </summary>
public sealed class TextTable
{
    readonly Dictionary<string, int> languageIndex;
    readonly Dictionary<string, string[]> rows;

    TextTable(string[] languages, Dictionary<string, string[]> rows)
    {
        Languages = languages;
        this.rows = rows;
        languageIndex = new(StringComparer.OrdinalIgnoreCase);
        for (int i = 0; i < languages.Length; i++) languageIndex.TryAdd(languages[i], i);
    }

    public static TextTable Empty { get; } = new([], new(StringComparer.Ordinal));

    public IReadOnlyList<string> Languages { get; }

    public int Count => rows.Count;

    public IEnumerable<string> Keys => rows.Keys;

    public bool ContainsKey(string key) => rows.ContainsKey(key);

    public bool HasLanguage(string language) => languageIndex.ContainsKey(language);

    public bool TryGetText(string key, string language, out string text)
    {
        text = "";
        if (!rows.TryGetValue(key, out var texts) || !languageIndex.TryGetValue(language, out int column)) return false;
        text = texts[column];
        return text.Length > 0;
    }

    /// <summary>The text, or null when the key, the language or the cell is missing.</summary>
    public string? GetText(string key, string language) => TryGetText(key, language, out var text) ? text : null;

    /// <summary>Parses CSV text. A repeated key keeps its first row and logs a warning.</summary>
    public static TextTable Parse(string csv)
    {
        ArgumentNullException.ThrowIfNull(csv);
        if (csv.Length > 0 && csv[0] == '\uFEFF') csv = csv[1..];
        if (string.IsNullOrWhiteSpace(csv)) return Empty;

        using var reader = Sep.New(',').Reader(o => o with { Unescape = true, DisableColCountCheck = true }).FromText(csv);
        string[] languages = [.. reader.Header.ColNames.Skip(1).Select(n => n.Trim())];
        var rows = new Dictionary<string, string[]>(StringComparer.Ordinal);
        foreach (var row in reader)
        {
            string key = row[0].ToString().Trim();
            if (key.Length == 0) continue;
            var texts = new string[languages.Length];
            for (int i = 0; i < texts.Length; i++) texts[i] = i + 1 < row.ColCount ? row[i + 1].ToString() : "";
            if (!rows.TryAdd(key, texts)) Log.Warning($"Text table: key \"{key}\" appears more than once; the first row is kept");
        }
        return new TextTable(languages, rows);
    }
}
