/*
 * Reads every CSV file of the texts folder into one list of entries, each with its file and line,
 * and indexes them by numeric key. A file with the wrong header is reported as a problem and
 * skipped, while the others are still read.
 */
using nietras.SeparatedValues;

namespace Umbervault.Content.Tests.Lint;

/// <summary>Every text of content/texts: each file holds rows of key, constant name, English and Chinese.</summary>
public sealed class ContentTexts
{
    /// <summary>
    /// Names and order must both match, as the header is compared in sequence.
    /// </summary>
    public static readonly string[] Columns = ["key", "name", "EN", "TC"];

    private ContentTexts(IReadOnlyList<TextEntry> entries, IReadOnlyList<Problem> problems)
    {
        Entries = entries;
        Problems = problems;
        // Entries whose key is not a number stay in Entries but are left out here. A lookup keeps
        // duplicates, so one key can give several entries, and an absent key gives none.
        ByKey = entries.Where(entry => long.TryParse(entry.Key, out _)).ToLookup(entry => long.Parse(entry.Key));
    }

    public IReadOnlyList<TextEntry> Entries { get; }

    /// <summary>Files whose header is not the text layout; their rows are not read.</summary>
    public IReadOnlyList<Problem> Problems { get; }

    public ILookup<long, TextEntry> ByKey { get; }

    public static ContentTexts Load(string contentDir)
    {
        var entries = new List<TextEntry>();
        var problems = new List<Problem>();
        // Ordinal order keeps the entries in the same sequence whatever order the file system
        // lists them in.
        foreach (var path in Directory.GetFiles(Path.Combine(contentDir, "texts"), "*.csv").Order(StringComparer.Ordinal))
        {
            var file = "texts/" + Path.GetFileName(path);
            // Unescape removes the CSV quoting, so a quoted text with a comma arrives as plain
            // words.
            using var reader = new Sep(',').Reader(options => options with { Unescape = true }).FromText(File.ReadAllText(path));
            if (!reader.Header.ColNames.SequenceEqual(Columns))
            {
                problems.Add(new Problem(file + ":1", $"the header must be {string.Join(",", Columns)}"));
                continue;
            }

            foreach (var row in reader)
            {
                entries.Add(new TextEntry(file, row.LineNumberFrom, row["key"].ToString(), row["name"].ToString(),
                    row["EN"].ToString(), row["TC"].ToString()));
            }
        }

        return new ContentTexts(entries, problems);
    }
}
