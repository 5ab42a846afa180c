/*
 * Checks the texts of a ContentSet and the number fields of other tables that point to them. All
 * pairs each rule's title with a method that takes the content and yields the problems it finds,
 * so content that keeps the rule gives an empty sequence. Entries, Twice, Placeholders and
 * GameName walk the text entries themselves, while Named starts from the rows of each table in
 * TableCatalog and looks their keys up.
 */
using System.Text.RegularExpressions;
using Umbervault.Protocol.Tables;

namespace Umbervault.Content.Tests.Rules;

/// <summary>Texts: every key a table names exists in both languages, each key once, with matching placeholders.</summary>
public static partial class TextRules
{
    // The number fields that hold a text key; a slogan may be 0, meaning none.
    private static readonly string[] KeyFields = ["name", "description", "titleName", "sender", "title", "content",
        "itemName", "pushMessage", "key", "slogan"];

    public static IEnumerable<ContentRule> All =>
    [
        new("Text files have the header key,name,EN,TC", c => c.Texts.Problems),
        new("Every text has a number key, a constant name and both languages", Entries),
        new("No text key or constant name is defined twice", Twice),
        new("Both languages carry the same placeholders", Placeholders),
        new("The game's name reads the same in every text of a language", GameName),
        new("Every text key a table names exists", Named),
    ];

    /// <summary>
    /// Refuses signs, blanks and leading zeros, so "0" and "07" fail and a number has one spelling
    /// for Twice to compare.
    /// </summary>
    [GeneratedRegex(@"^[1-9][0-9]*$")]
    private static partial Regex Key();

    [GeneratedRegex(@"^[A-Z][A-Za-z0-9]*$")]
    private static partial Regex Constant();

    [GeneratedRegex(@"\{[^{}]+\}")]
    private static partial Regex Placeholder();

    private static IEnumerable<Problem> Entries(ContentSet c)
    {
        foreach (var entry in c.Texts.Entries)
        {
            // The pattern sets no limit on length, so the parse is what refuses a number too large
            // for a long; the parse alone would let "-5" and " 7" through.
            if (!Key().IsMatch(entry.Key) || !long.TryParse(entry.Key, out _))
            {
                yield return entry.Problem("the key must be a positive number");
            }

            if (!Constant().IsMatch(entry.Name))
            {
                yield return entry.Problem("the name must be a PascalCase constant name");
            }

            if (entry.En.Trim().Length == 0 || entry.Tc.Trim().Length == 0)
            {
                yield return entry.Problem("both EN and TC need a text");
            }
        }
    }

    private static IEnumerable<Problem> Twice(ContentSet c)
    {
        // A repeated key gives one problem, placed at its last entry, with the places of all its
        // entries in the message.
        foreach (var group in c.Texts.Entries.GroupBy(e => e.Key).Where(g => g.Count() > 1))
        {
            yield return group.Last().Problem($"the key is defined at {string.Join(" and ", group.Select(e => e.Where))}");
        }

        foreach (var group in c.Texts.Entries.GroupBy(e => e.Name).Where(g => g.Count() > 1))
        {
            yield return group.Last().Problem($"the name is defined at {string.Join(" and ", group.Select(e => e.Where))}");
        }
    }

    private static IEnumerable<Problem> Placeholders(ContentSet c)
    {
        foreach (var entry in c.Texts.Entries)
        {
            // Sorting lets the two languages put their placeholders in a different order, but
            // repeats count: {A} {B} matches {B} {A}, while {A} {A} does not match {A}.
            var en = Placeholder().Matches(entry.En).Select(m => m.Value).Order(StringComparer.Ordinal);
            var tc = Placeholder().Matches(entry.Tc).Select(m => m.Value).Order(StringComparer.Ordinal);
            if (!en.SequenceEqual(tc))
            {
                yield return entry.Problem($"EN has {string.Join(" ", en)} but TC has {string.Join(" ", tc)}");
            }
        }
    }

    // The title the splash shows; a line that names the game in English names it so in Chinese too.
    private const string NameEn = "Umbervault", NameTc = "暗珀地城";

    private static IEnumerable<Problem> GameName(ContentSet c)
    {
        foreach (var entry in c.Texts.Entries)
        {
            // The test runs one way: Chinese that names the game where the English does not is
            // accepted.
            if (entry.En.Contains(NameEn, StringComparison.Ordinal) && !entry.Tc.Contains(NameTc, StringComparison.Ordinal))
            {
                yield return entry.Problem($"EN names {NameEn} but TC does not say {NameTc}");
            }
        }
    }

    private static IEnumerable<Problem> Named(ContentSet c)
    {
        foreach (var table in TableCatalog.All)
        {
            // Properties are matched by exact name and by type, so a string property called name
            // is left alone.
            var fields = table.RowType.GetProperties()
                .Where(p => p.PropertyType == typeof(long) && KeyFields.Contains(p.Name)).ToList();
            foreach (var row in c.RowsOf(table))
            {
                foreach (var field in fields)
                {
                    var key = (long)field.GetValue(row)!;
                    // Only slogan may be 0; in another field 0 is looked up like any key.
                    if (key == 0 && field.Name == "slogan")
                    {
                        continue;
                    }

                    // The first entry is enough, since Twice reports a key defined more than once.
                    var text = c.Texts.ByKey[key].FirstOrDefault();
                    if (text is null)
                    {
                        yield return c.At(row, $"{field.Name} names text {key}, which no file of content/texts defines");
                    }
                    else if (text.En.Trim().Length == 0 || text.Tc.Trim().Length == 0)
                    {
                        yield return c.At(row, $"{field.Name} names text {key}, which lacks a language");
                    }
                }
            }
        }
    }
}
