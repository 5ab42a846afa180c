/*
 * Redirects the engine's static data path to a unique temporary folder and restarts the engine on
 * a fake clock, then collects log lines until Dispose undoes this in reverse. Derived tests drive
 * the engine with Tick, or with TickUntil when they wait on something that needs real time.
 */
using Microsoft.Extensions.Time.Testing;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;

namespace Umbervault.Engine.Tests.Support;

/// <summary>
/// A clean engine for one test: reset on a virtual clock, a fresh data folder (removed afterwards) and the log
/// lines written meanwhile.
/// </summary>
public abstract class EngineFixture : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the path from before the
    /// redirect.
    /// </summary>
    readonly string previousDataPath = Application.PersistentDataPath;

    protected EngineFixture()
    {
        DataFolder = Path.Combine(Path.GetTempPath(), "uv-engine-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        // The path is set before Reset, so anything the engine loads while starting comes from
        // this test's folder.
        Application.PersistentDataPath = DataFolder;
        EngineRuntime.Reset(Clock);
        Log.Written += Record;
    }

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2024, 5, 6, 7, 8, 9, TimeSpan.Zero));
    protected string DataFolder { get; }
    protected List<(LogLevel Level, string Message)> Logged { get; } = [];

    protected IEnumerable<string> Warnings => Logged.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message);
    protected IEnumerable<string> Errors => Logged.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

    /// <summary>Runs frames until the condition holds, failing after a few seconds of real time.</summary>
    protected static void TickUntil(Func<bool> condition, double seconds = 10)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "the condition did not come true in time");
            GameLoop.Tick();
            // The short sleep lets background work proceed between frames.
            Thread.Sleep(1);
        }
    }

    protected static void Tick(int frames = 1)
    {
        for (int i = 0; i < frames; i++) GameLoop.Tick();
    }

    void Record(LogLevel level, string message)
    {
        // Lines may be logged from other threads, and List is not safe for concurrent adds.
        lock (Logged) Logged.Add((level, message));
    }

    public virtual void Dispose()
    {
        Log.Written -= Record;
        // Reset comes before the path is restored and the folder deleted, so anything written
        // during shutdown still lands in the test's folder.
        EngineRuntime.Reset();
        Application.PersistentDataPath = previousDataPath;
        // A file still in use leaves the folder behind in the temp directory and does not fail the
        // test.
        try { Directory.Delete(DataFolder, recursive: true); }
        catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}
