using Microsoft.Extensions.Time.Testing;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Assets;

namespace Umbervault.Game.Tests;

/// <summary>Starts each test from a clean engine and empty registries on a virtual clock, and collects what was logged.</summary>
public abstract class GameTest : IDisposable
{
    protected readonly FakeTimeProvider Clock = new(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));
    protected readonly List<(LogLevel Level, string Text)> Logged = [];

    protected GameTest()
    {
        EngineRuntime.Reset(Clock, seed: 7);
        Log.Written += OnLog;
    }

    void OnLog(LogLevel level, string text)
    {
        lock (Logged) Logged.Add((level, text));
    }

    protected IEnumerable<string> Errors => Logged.Where(l => l.Level == LogLevel.Error).Select(l => l.Text);
    protected IEnumerable<string> Warnings => Logged.Where(l => l.Level == LogLevel.Warning).Select(l => l.Text);

    protected static void Frames(int count)
    {
        for (int i = 0; i < count; i++) GameLoop.Tick();
    }

    public virtual void Dispose()
    {
        Log.Written -= OnLog;
        EngineRuntime.Reset(Clock);
        BuiltInResources.Reader = null;
        // The template registry outlives an engine reset, as the game installs it once at start: a test that
        // installed it must not hand it on to the next.
        TemplateLookup.Resolver = null;
        GC.SuppressFinalize(this);
    }
}
