/*
 * Gives each test a reset engine, a scratch folder of its own and a list of the errors logged.
 * xUnit makes a new instance for each test and disposes it afterwards, so the constructor and
 * Dispose bracket one test.
 */
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Assets;

namespace Umbervault.Content.Tests.Check;

/// <summary>A clean engine, a scratch folder and the errors logged, for one test.</summary>
public abstract class CleanEngine : IDisposable
{
    protected CleanEngine()
    {
        EngineRuntime.Reset();
        Log.Written += Record;
        Directory.CreateDirectory(Scratch);
    }

    protected string Scratch { get; } = Path.Combine(Path.GetTempPath(), "uv-content-tests", Guid.NewGuid().ToString("N"));

    protected List<string> Errors { get; } = [];

    void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error) Errors.Add(message);
    }

    public void Dispose()
    {
        // The log event is static, so a handler left on it would keep this instance alive and
        // recording during later tests.
        Log.Written -= Record;
        EngineRuntime.Reset();
        TemplateLookup.Resolver = null;
        // An IOException, as from a file still open, leaves the folder behind instead of failing
        // the test.
        try { Directory.Delete(Scratch, recursive: true); }
        catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}
