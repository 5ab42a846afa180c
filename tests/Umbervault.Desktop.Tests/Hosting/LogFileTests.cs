/*
 * Checks that Log writes to a file while a LogFile is open and stops once it is disposed. Opening
 * again in the same folder starts a new file and keeps the last run under a second name.
 */
using Umbervault.Desktop.Hosting;
using Umbervault.Engine.Diagnostics;

namespace Umbervault.Desktop.Tests.Hosting;

public sealed class LogFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("umbervault-log-").FullName;

    [Fact]
    public void Log_lines_reach_the_file_and_the_last_run_is_kept()
    {
        using (LogFile.Open(folder))
            Log.Error("first run failed");
        using (var log = LogFile.Open(folder))
        {
            Log.Warning("second run");
            // Read while the log is still open, so lines must be flushed as they are written.
            Assert.Contains("warn  second run", File.ReadAllText(log.Path));
        }
        Log.Info("after closing");
        Assert.DoesNotContain("after closing", File.ReadAllText(Path.Combine(folder, LogFile.FileName)));
        Assert.Contains("error first run failed", File.ReadAllText(Path.Combine(folder, LogFile.PreviousFileName)));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
