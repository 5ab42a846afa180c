/*
 * Covers where the game tables are loaded from and how loading fails: the source tree by default,
 * a content folder without tables, and a table with an unreadable row. The failing cases build
 * their own content folder under a temporary root, which Dispose removes, and the last one starts
 * from a copy of the real tables with one cell spoiled.
 */
using Umbervault.Server.Save;
using Umbervault.Server.Tables;
using Umbervault.Server.Tests.Support;

namespace Umbervault.Server.Tests.Tables;

public sealed class ServerTablesTests : IDisposable
{
    /// <summary>
    /// Only a path: nothing exists here until a test creates it, which is why Dispose checks first.
    /// xUnit makes a new instance for each test, so each gets its own root.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "umbervault-server-tests", Guid.NewGuid().ToString("N"));

    private string Content => Path.Combine(_root, "content");

    private string Data => Path.Combine(_root, "data");

    public void Dispose()
    {
        if (Directory.Exists(_root))
            Directory.Delete(_root, recursive: true);
    }

    [Fact]
    public void Without_a_content_folder_the_tables_of_the_source_tree_are_read()
    {
        // Source lies two levels below the source tree's root, where the marker file is expected.
        var root = Path.GetDirectoryName(Path.GetDirectoryName(TestTables.Game.Source))!;

        Assert.True(File.Exists(Path.Combine(root, TableFolder.SourceTreeMarker)));
        Assert.NotEmpty(TestTables.Game.Unlocks);
        // Beside them, the game's texts in both languages; a key they lack gives none.
        var league = TestTables.Game.Rows<Protocol.Tables.League.RankSetting>().First(row => row.rank == 1);
        Assert.Equal(new Speech.Words("Crawler III", "爬行者 III"), TestTables.Game.Text(league.name));
        Assert.Null(TestTables.Game.Text(-1));
    }

    [Fact]
    public async Task Serve_with_a_content_folder_that_has_no_tables_says_so_and_leaves_no_save()
    {
        // The content folder exists but is empty, so the failure concerns the missing tables and
        // not the folder itself.
        Directory.CreateDirectory(Content);
        var error = new StringWriter();

        var code = await ServeCommand.RunAsync(new ServeOptions
        {
            DataFolder = Data,
            ContentFolder = Content,
            Input = new StringReader(""),
            Output = new StringWriter(),
            Error = error,
        }, CancellationToken.None);

        Assert.Equal(ServeCommand.Failed, code);
        Assert.Contains("has no tables folder", error.ToString());
        // Holds only if the tables are checked before a save is created.
        Assert.False(File.Exists(Path.Combine(Data, SaveFile.FileName)));
    }

    [Fact]
    public void A_table_row_that_cannot_be_read_is_named_with_its_file_and_line()
    {
        var tables = Directory.CreateDirectory(Path.Combine(Content, TableFolder.TablesFolderName)).FullName;
        // The added separator makes GetDirectoryName return the Source folder itself; without it
        // the result would be its parent.
        foreach (var file in Directory.GetFiles(Path.GetDirectoryName(TestTables.Game.Source + Path.DirectorySeparatorChar)!, "*.csv"))
            File.Copy(file, Path.Combine(tables, Path.GetFileName(file)));
        var buildings = Path.Combine(tables, "BuildingSetting.csv");
        var lines = File.ReadAllLines(buildings);
        // Index 2 is the file's third line and id its first column, hence ":3:1: id:" below. If
        // the row no longer held 210002, Replace would change nothing and no exception would come.
        lines[2] = lines[2].Replace("210002,", "21000X,", StringComparison.Ordinal);
        File.WriteAllLines(buildings, lines);

        var failure = Assert.Throws<GameTablesException>(() => ServerTables.Load(Content));

        Assert.Contains($"{buildings}:3:1: id:", failure.Message);
    }
}
