using Microsoft.Extensions.Time.Testing;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Engine.Widgets.Tweens;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.ViewModels;

namespace Umbervault.Game.Tests.Core;

/// <summary>
/// A clean engine on a virtual clock with a data folder of its own, a template library the pool loads from by
/// resource path, and the lines logged.
/// </summary>
public abstract class CoreTest : IDisposable
{
    protected readonly FakeTimeProvider Clock = new(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));
    protected readonly List<(LogLevel Level, string Text)> Logged = [];
    protected readonly Dictionary<string, SceneObject> Templates = new(StringComparer.Ordinal);
    protected readonly string DataFolder = Path.Combine(Path.GetTempPath(), "umbervault-core-" + Guid.NewGuid().ToString("N"));
    readonly string previousDataFolder = Application.PersistentDataPath;

    protected CoreTest()
    {
        Application.PersistentDataPath = DataFolder;
        EngineRuntime.Reset(Clock, seed: 7);
        Log.Written += OnLog;
    }

    void OnLog(LogLevel level, string text) => Logged.Add((level, text));

    protected IEnumerable<string> Errors => Logged.Where(l => l.Level == LogLevel.Error).Select(l => l.Text);
    protected IEnumerable<string> Warnings => Logged.Where(l => l.Level == LogLevel.Warning).Select(l => l.Text);

    protected PoolManager Pool
    {
        get
        {
            var pool = PoolManager.Instance!;
            pool.SetResourceLoadFun ??= path => Templates.GetValueOrDefault(path);
            return pool;
        }
    }

    /// <summary>A template (outside every scene) filed under the path, with the components the setup adds.</summary>
    protected SceneObject Template(string path, Action<SceneObject>? setup = null)
    {
        using (TemplateScope.Begin())
        {
            var template = new SceneObject(path[(path.LastIndexOf('/') + 1)..]);
            setup?.Invoke(template);
            Templates[path] = template;
            return template;
        }
    }

    /// <summary>Files the network wait overlay, a widget that fades in over 0.2 s, and the shared root it hangs on.</summary>
    protected void FileWaitOverlay()
    {
        _ = Pool;
        new SceneObject(UIMgr.ShareUIRootName);
        Template(NetworkLoading.ViewPath, t =>
        {
            t.AddComponent<ColorRect>().Alpha = 0;
            var tween = t.AddComponent<TweenAlpha>();
            (tween.From, tween.To, tween.Duration, tween.Enabled) = (0f, 1f, 0.2f, false);
            t.AddComponent<NetworkLoadingUIView>().tweenAlpha = tween;
        });
    }

    protected static void Frames(int count)
    {
        for (int i = 0; i < count; i++) GameLoop.Tick();
    }

    /// <summary>Ticks until the condition holds, for work that finishes on other threads.</summary>
    protected static void FramesUntil(Func<bool> condition, int timeoutMs = 10_000)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.ElapsedMilliseconds < timeoutMs, "timed out waiting");
            GameLoop.Tick();
            Thread.Sleep(1);
        }
    }

    /// <summary>Undoes what a test hooked into the engine's static events.</summary>
    protected virtual void Cleanup() { }

    public void Dispose()
    {
        Cleanup();
        Log.Written -= OnLog;
        EngineRuntime.Reset(Clock);
        Application.PersistentDataPath = previousDataFolder;
        try { Directory.Delete(DataFolder, recursive: true); }
        catch (DirectoryNotFoundException) { }
        GC.SuppressFinalize(this);
    }
}
