/*
 * Runs the content check over the repository's real content, with one case for each table and one
 * for each rule. A case carries only a name, by which the test looks the table or rule up again,
 * so a failure shows which one broke.
 */
using Umbervault.Protocol.Tables;

namespace Umbervault.Content.Tests;

public class ContentCheckTests
{
    public static TheoryData<string> Tables => new(TableCatalog.All.Select(table => table.Name));

    public static TheoryData<string> Rules => new(ContentRules.All.Select(rule => rule.Name));

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_table_has_a_file_that_reads(string name)
    {
        var file = ContentSet.FileOf(TableCatalog.Find(name)!);
        // Load problems are kept for the whole content, so those of this table are picked out by
        // the file their place starts with.
        Assert.Empty(ContentSet.Repository.LoadProblems.Where(p => p.Where.StartsWith(file, StringComparison.Ordinal)).Select(p => p.ToString()));
    }

    [Theory]
    [MemberData(nameof(Rules))]
    public void The_content_keeps_the_rule(string rule)
    {
        var problems = ContentRules.Named(rule).Check(ContentSet.Repository).Select(p => p.ToString()).ToList();
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    [Fact]
    public void Rule_names_are_unique()
    {
        // ContentRules.Named uses Single, which throws when two rules share a name.
        Assert.Equal(ContentRules.All.Count, ContentRules.All.Select(rule => rule.Name).Distinct().Count());
    }
}
