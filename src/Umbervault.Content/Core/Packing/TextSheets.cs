using System.Text.RegularExpressions;
using nietras.SeparatedValues;

namespace Umbervault.Content.Core.Packing;

/// <summary>
/// The texts of content/texts/*.csv. A file's header is "key", an optional "name" (the constant the game's code
/// uses) and one column per language code; each row gives a decimal key, its name and its texts. A key or name
/// that two rows share, in one file or across files, is a mistake.
/// </summary>
public sealed partial class TextSheets
{
    readonly List<string> languages = [];
    readonly List<TextRow> rows = [];
    readonly Dictionary<string, TextRow> byKey = new(StringComparer.Ordinal);
    readonly Dictionary<string, TextRow> byName = new(StringComparer.Ordinal);

    /// <summary>The language codes in the order the files first name them.</summary>
    public IReadOnlyList<string> Languages => languages;

    public IReadOnlyList<TextRow> Rows => rows;

    public TextRow? Find(string key) => byKey.GetValueOrDefault(key);

    /// <summary>Reads the files in name order; each mistake goes to <paramref name="problems"/> with its place.</summary>
    public static TextSheets Read(IEnumerable<string> files, List<ContentProblem> problems)
    {
        var sheets = new TextSheets();
        foreach (string file in files.OrderBy(f => Path.GetFileName(f), StringComparer.Ordinal))
            sheets.ReadFile(file, File.ReadAllText(file), problems);
        return sheets;
    }

    /// <summary>The text table the game loads as "Localization": a header of "key" and the languages, then a row a key.</summary>
    public string ToLocalizationCsv()
    {
        using var writer = Sep.New(',').Writer(o => o with { Escape = true }).ToText();
        writer.Header.Add(["key", .. languages]);
        writer.Header.Write();
        foreach (var text in rows)
        {
            using var line = writer.NewRow();
            line["key"].Set(text.Key);
            foreach (string language in languages) line[language].Set(text.Texts.GetValueOrDefault(language, ""));
        }
        return writer.ToString();
    }

    void ReadFile(string file, string text, List<ContentProblem> problems)
    {
        if (text.StartsWith('\uFEFF')) text = text[1..];
        using var reader = Sep.New(',').Reader(o => o with { HasHeader = false, Unescape = true, DisableColCountCheck = true }).FromText(text);
        string[]? header = null;
        int nameColumn = -1;
        foreach (var row in reader)
        {
            int line = row.RowIndex == 0 ? 1 : row.LineNumberFrom;
            // Checked on the raw row, before reading a cell unquotes it in place.
            if (row.Span.Count('"') % 2 != 0)
            {
                problems.Add(new(file, line, 1, "a quote opened in this row is never closed"));
                return;
            }
            if (row.Span.IsWhiteSpace()) continue;
            var cells = new string[row.ColCount];
            for (int i = 0; i < cells.Length; i++) cells[i] = row[i].ToString();
            if (header is null)
            {
                header = cells;
                nameColumn = ReadHeader(file, line, header, problems);
                if (nameColumn < -1) return;
                continue;
            }
            ReadRow(file, line, header, nameColumn, cells, problems);
        }
        if (header is null) problems.Add(new(file, 1, 1, "a text file starts with the header \"key,name,<languages>\""));
    }

    /// <summary>The name column (-1 for none), or -2 when the header is unusable.</summary>
    int ReadHeader(string file, int line, string[] header, List<ContentProblem> problems)
    {
        if (!header[0].Trim().Equals("key", StringComparison.OrdinalIgnoreCase))
        {
            problems.Add(new(file, line, 1, "a text file starts with the header \"key,name,<languages>\""));
            return -2;
        }
        int nameColumn = header.Length > 1 && header[1].Trim().Equals("name", StringComparison.OrdinalIgnoreCase) ? 1 : -1;
        bool usable = true;
        int firstLanguage = FirstLanguage(nameColumn);
        for (int i = firstLanguage; i < header.Length; i++)
        {
            string language = header[i].Trim();
            if (language.Length == 0 || Array.FindIndex(header, firstLanguage, i - firstLanguage, h => h.Trim() == language) >= 0)
            {
                problems.Add(new(file, line, i + 1, language.Length == 0 ? "a language column has no code" : $"the language {language} has two columns"));
                usable = false;
            }
            else if (!languages.Contains(language)) languages.Add(language);
        }
        return usable ? nameColumn : -2;
    }

    void ReadRow(string file, int line, string[] header, int nameColumn, string[] cells, List<ContentProblem> problems)
    {
        if (cells.Length != header.Length)
        {
            problems.Add(new(file, line, Math.Min(cells.Length, header.Length) + 1, $"the row has {cells.Length} cells but the header names {header.Length}"));
            return;
        }
        string key = cells[0].Trim();
        string name = nameColumn < 0 ? "" : cells[nameColumn].Trim();
        if (!KeyPattern().IsMatch(key))
        {
            problems.Add(new(file, line, 1, $"\"{key}\" is no text key; keys are whole numbers"));
            return;
        }
        if (byKey.TryGetValue(key, out var first))
        {
            problems.Add(new(file, line, 1, $"the key {key} is defined twice; first at {Path.GetFileName(first.File)} line {first.Line}"));
            return;
        }
        if (name.Length > 0 && !NamePattern().IsMatch(name))
            problems.Add(new(file, line, nameColumn + 1, $"\"{name}\" is no constant name; it starts with a capital letter and holds letters, digits and '_'"));
        else if (name.Length > 0 && byName.TryGetValue(name, out var named))
            problems.Add(new(file, line, nameColumn + 1, $"the name {name} is given twice; first at {Path.GetFileName(named.File)} line {named.Line}"));
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        for (int i = FirstLanguage(nameColumn); i < header.Length; i++) texts[header[i].Trim()] = cells[i];
        var text = new TextRow(key, name, file, line, texts);
        rows.Add(text);
        byKey[key] = text;
        if (name.Length > 0) byName.TryAdd(name, text);
    }

    static int FirstLanguage(int nameColumn) => nameColumn < 0 ? 1 : nameColumn + 1;

    [GeneratedRegex(@"^[0-9]+$")]
    private static partial Regex KeyPattern();

    [GeneratedRegex(@"^[A-Z]\w*$")]
    private static partial Regex NamePattern();
}
