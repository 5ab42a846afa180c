/*
 * Checks that starting the game with a data folder that cannot be made ends in a failed status and
 * a single line of explanation. Each case plants a plain file in a temporary folder, aims the
 * launcher at or below it, and captures the error stream while the launcher runs.
 */
using Umbervault.Desktop.Cli;
using Umbervault.Desktop.Hosting;

namespace Umbervault.Desktop.Tests.Hosting;

public sealed class DataFolderTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("umbervault-data-").FullName;

    public static TheoryData<string> Unwritable => new()
    {
        // A file where the folder should be, and a folder under a file: no folder can be made either way.
        "taken",
        Path.Combine("taken", "inside"),
    };

    [Theory]
    [MemberData(nameof(Unwritable))]
    public void A_data_folder_that_cannot_be_written_is_named_in_one_line_and_the_game_does_not_start(string relative)
    {
        File.WriteAllText(Path.Combine(folder, "taken"), "not a folder");
        var dataFolder = Path.Combine(folder, relative);
        var said = new StringWriter();
        var before = Console.Error;
        Console.SetError(said);
        int status;
        // Console.Error is shared by the whole process, so it is put back even if Play throws.
        try { status = Launcher.Play(new LaunchOptions(dataFolder, null, null, 0, null)); }
        finally { Console.SetError(before); }

        Assert.Equal(Launcher.Failed, status);
        var line = Assert.Single(said.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"Umbervault cannot write its data folder {dataFolder}:", line);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
