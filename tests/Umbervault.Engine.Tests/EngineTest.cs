/*
 * Wraps each derived test in a fresh engine: xUnit builds a new instance per test, the constructor
 * resets the engine and listens to the log, and Dispose undoes both. Derived tests advance time
 * with Frames.
 */
using Microsoft.Extensions.Time.Testing;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;

namespace Umbervault.Engine.Tests;

/// <summary>Starts each test from a clean engine on a virtual clock and collects what was logged.</summary>
public abstract class EngineTest : IDisposable
{
    protected readonly FakeTimeProvider Clock = new(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));
    protected readonly List<(LogLevel Level, string Text)> Logged = [];

    protected EngineTest()
    {
        EngineRuntime.Reset(Clock, seed: 7);
        Log.Written += OnLog;
    }

    void OnLog(LogLevel level, string text) => Logged.Add((level, text));

    protected IEnumerable<string> Errors => Logged.Where(l => l.Level == LogLevel.Error).Select(l => l.Text);

    protected static void Frames(int count)
    {
        for (int i = 0; i < count; i++) GameLoop.Tick();
    }

    public void Dispose()
    {
        // The event is static, so a handler left on it would go on collecting messages from later
        // tests.
        Log.Written -= OnLog;
        EngineRuntime.Reset(Clock);
        GC.SuppressFinalize(this);
    }
}
