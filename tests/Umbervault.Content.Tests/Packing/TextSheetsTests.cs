/*
 * Checks how several CSV files of texts become one table, and where a mistake in them is reported.
 * Each test writes its files to a scratch folder, calls TextSheets.Read and looks at the sheets or
 * at the problem list. The first test also sends the merged sheets through ToLocalizationCsv and
 * back through TextTable.Parse, so writer and reader must agree on quoting.
 */
using Umbervault.Content.Core.Packing;
using Umbervault.Engine.Storage;

namespace Umbervault.Content.Tests.Packing;

public sealed class TextSheetsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has its own folder,
    /// which Dispose deletes.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("uv-texts-").FullName;

    string Write(string name, string text)
    {
        string path = Path.Combine(folder, name);
        File.WriteAllText(path, text);
        return path;
    }

    [Fact]
    public void The_files_make_one_text_table_the_game_reads_in_every_language()
    {
        // The list starts with b.csv, yet key 50039 from a.csv must come out first. The greeting
        // holds a comma, doubled quotes and a line break, which must survive the round trip, and
        // c.csv leaves out the name and TC columns.
        var files = new[]
        {
            Write("b.csv", "key,name,EN,TC\n900001,Greeting,\"Welcome, \"\"keeper\"\"\nof the vault\",歡迎\n"),
            Write("a.csv", "key,name,EN,TC\n50039,Confirm,Confirm,確定\n"),
            Write("c.csv", "key,EN\n900002,Only English\n"),
        };
        var problems = new List<ContentProblem>();

        var sheets = TextSheets.Read(files, problems);
        var table = TextTable.Parse(sheets.ToLocalizationCsv());

        Assert.Empty(problems);
        Assert.Equal(["EN", "TC"], sheets.Languages);
        Assert.Equal(["50039", "900001", "900002"], sheets.Rows.Select(r => r.Key));
        Assert.Equal("Welcome, \"keeper\"\nof the vault", table.GetText("900001", "EN"));
        Assert.Equal("確定", table.GetText("50039", "TC"));
        // A language the file has no column for gives null, not the English text.
        Assert.Null(table.GetText("900002", "TC"));
    }

    /// <summary>
    /// The column counts cells, not characters: "lower" is cell 2 although it starts at character
    /// 8. A row that is too short is marked at the first cell it lacks, here 4, and an unclosed
    /// quote at the start of its row.
    /// </summary>
    public static TheoryData<string, int, int, string> Mistakes => new()
    {
        { "50039,Again,x,y", 2, 1, "the key 50039 is defined twice; first at a.csv line 2" },
        { "12a,Odd,x,y", 2, 1, "\"12a\" is no text key" },
        { "900001,Short,only", 2, 4, "the row has 3 cells but the header names 4" },
        { "900001,lower,x,y", 2, 2, "\"lower\" is no constant name" },
        { "900001,Confirm,x,y", 2, 2, "the name Confirm is given twice" },
        { "900001,Open,\"x,y", 2, 1, "a quote opened in this row is never closed" },
    };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void A_mistake_is_placed_at_its_file_line_and_column(string row, int line, int column, string message)
    {
        var files = new[] { Write("a.csv", "key,name,EN,TC\n50039,Confirm,Confirm,確定\n"), Write("b.csv", $"key,name,EN,TC\n{row}\n") };
        var problems = new List<ContentProblem>();

        TextSheets.Read(files, problems);

        var problem = Assert.Single(problems);
        Assert.Equal((files[1], line, column), (problem.File, problem.Line, problem.Column));
        Assert.StartsWith(message, problem.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_file_without_its_header_is_refused_at_its_first_line()
    {
        var problems = new List<ContentProblem>();

        TextSheets.Read([Write("a.csv", "id,EN\n1,x\n")], problems);

        Assert.Equal((1, 1), (Assert.Single(problems).Line, problems[0].Column));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
