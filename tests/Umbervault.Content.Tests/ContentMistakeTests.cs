/*
 * Plants one slip at a time in a copy of the content and checks that it is reported at the very
 * line changed. The constructor copies the CSV files to a temporary folder, Edit changes a line
 * there and returns its number, and the content is then loaded from the copy. The edit has to come
 * before the load, or the slip would not be seen. Dispose deletes the copy, and the repository's
 * own files are only read.
 */
namespace Umbervault.Content.Tests;

/// <summary>The check catches a designer's slip and names the row it is on.</summary>
public sealed class ContentMistakeTests : IDisposable
{
    /// <summary>
    /// The GUID gives each test its own folder, so one test's slip cannot reach another.
    /// </summary>
    private readonly string _copy = Path.Combine(Path.GetTempPath(), "umbervault-content-" + Guid.NewGuid().ToString("N"));

    public ContentMistakeTests() => Copy(ContentFolder.Content, _copy);

    /// <summary>
    /// Each case gives the file, the start of the row, the text to find, its replacement and the
    /// rule that must object. The row and text must be present in the real tables, and the rule's
    /// name must match exactly, so a change to either there needs one here. Commas round a value
    /// make it match a whole cell.
    /// </summary>
    public static TheoryData<string, string, string, string, string> Mistakes => new()
    {
        { "tables/BuildingLevelSetting.csv", "210008,1,", ",140101,", ",140191,", "Building levels name their kind, their guards at that level and a real required building" },
        { "tables/HybridLevelSetting.csv", "130307,2,", ",1303071,", ",1303079,", "Demon and troop levels name their kind and skills that exist at the level used" },
        { "tables/ChallengerInvasionAttackSetting.csv", "3,101,", ",26,", ",12,", "Waves come in time order, inside the battle time, and never from direction 5" },
        { "tables/ShopProductSetting.csv", "14001,", ",100,", ",99.5,", "Products sell items of their kind, at whole prices in the right currency, with valid quotas" },
        { "tables/BuildingLevelSetting.csv", "210001,8,", ",160000,", ",990000,", "Buildings, troops and demons are priced in gold, stones or souls that fit the storage of their time" },
        { "tables/UnLockSetting.csv", "400101,2,", ",210002,2", ",210002,1", "Every buildable kind, the wall too, has its counts in one group, rising from 1" },
        { "tables/UnLockSetting.csv", "400306,2,", "400306,2,", "400306,3,", "Each unlock group has one trigger and stages from 1 whose conditions rise" },
        { "texts/tables.csv", "910002,", "Gold Vault", " ", "Every text has a number key, a constant name and both languages" },
        { "texts/tables.csv", "911006,", "{SkillAtk}", "{SkilAtk}", "Every placeholder of a demon's skill text gets a figure at each level the demon reaches" },
        { "texts/tables.csv", "911016,", "{BuffDuration_1}", "{BuffDuration_2}", "Every placeholder of a demon's skill text gets a figure at each level the demon reaches" },
        { "texts/tables.csv", "914010,", "{ItemValue} 黃金", "{ItemAmount} 黃金", "Both languages carry the same placeholders" },
    };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void A_slip_fails_its_rule_at_its_row(string file, string row, string find, string replace, string rule)
    {
        var line = Edit(file, row, find, replace);

        var problems = ContentRules.Named(rule).Check(ContentSet.Load(_copy)).ToList();

        // The rule may report other rows as well, since one slip can upset several; only the
        // edited line is required.
        Assert.Contains(problems, problem => problem.Where == $"{file}:{line}");
    }

    [Fact]
    public void A_cell_that_does_not_read_is_reported_with_its_line_and_column()
    {
        var line = Edit("tables/HybridSetting.csv", "130307,", ",Gold,", ",Gould,");

        // Unlike the rule test, this one allows no second problem: a single bad cell must give a
        // single report.
        var problem = Assert.Single(ContentSet.Load(_copy).LoadProblems);

        Assert.StartsWith($"tables/HybridSetting.csv:{line}:", problem.Where);
    }

    public void Dispose() => Directory.Delete(_copy, recursive: true);

    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*.csv", SearchOption.AllDirectories))
        {
            // The path below the content folder is kept, so the copy has the same layout and the
            // cases can use relative paths.
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    // Changes the first line that starts with the row's prefix and answers its line number.
    private int Edit(string file, string row, string find, string replace)
    {
        var path = Path.Combine(_copy, file);
        var lines = File.ReadAllLines(path);
        // The line must hold the text to find as well as the prefix, so where several rows start
        // alike, the first with that text is taken.
        var index = Array.FindIndex(lines, l => l.StartsWith(row, StringComparison.Ordinal) && l.Contains(find, StringComparison.Ordinal));
        // FindIndex gives -1 when nothing matches; failing here says which case no longer fits the
        // tables.
        Assert.True(index >= 0, $"no row {row} with {find} in {file}");
        var at = lines[index].IndexOf(find, StringComparison.Ordinal);
        // Only the first occurrence is replaced. In "a,b,26,c", ",26," is found at 3, so "a,b" is
        // kept, ",12," put in and the rest taken from 7, which gives "a,b,12,c".
        lines[index] = lines[index][..at] + replace + lines[index][(at + find.Length)..];
        File.WriteAllLines(path, lines);
        return index + 1;
    }
}
