using System.Diagnostics;
using Raylib_cs;
using Umbervault.Content.Art.Showcase.Home;
using Umbervault.Content.DevTools.HomeMap;
using Umbervault.Content.DevTools.Sandbox;
using Umbervault.Desktop.Boot;
using Umbervault.Desktop.Hosting;
using Umbervault.Desktop.Rendering;
using Umbervault.Desktop.Scenes;
using Umbervault.Desktop.Text;
using Umbervault.Desktop.Ui;
using Umbervault.Desktop.Window;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Benchmarks;

/// <summary>
/// Opens the real window and measures whole frames (input, one tick, drawing, presenting) as fast as they come:
/// a whole home dungeon built by the game's own map view, the measuring dungeon with its 100 figures, the
/// development sandbox (the same load with path finding, physics, a trigger, bolts and a panel viewer), the
/// sample home dungeon in the game's own art at the default zoom, and an idle frame with nothing loaded. The home
/// dungeon is measured standing, while its view is dragged about, and in wall editing while rock is dug; for its
/// figures the three take turns over three rounds and each figure is the median of the rounds, so that a spell of
/// other load on a shared machine does not fall on one of them alone.
/// </summary>
public static class WindowBenchmark
{
    const int Warmup = 60;
    const int Rounds = 3;

    static readonly (string Name, string Scene, Action<int>? Step)[] Scenes =
    [
        ("home_map", HomeMapScene.Name, null), ("home_map_drag", HomeMapScene.Name, HomeMotion.Pan),
        ("home_map_walls", HomeMapScene.Name, HomeMotion.DigWalls), ("dungeon", RendererBench.SceneName, null),
        ("sandbox", SandboxScene.Name, null), ("home", HomeScene.Name, null), ("idle", "empty", null),
    ];

    static readonly HashSet<string> HomeFigures = ["home_map", "home_map_drag", "home_map_walls"];

    public static int Run(string[] args)
    {
        var frames = args.Length > 0 && int.TryParse(args[0], out var n) && n > 0 ? n : 300;
        var data = Directory.CreateTempSubdirectory("umbervault-bench-").FullName;
        using var log = LogFile.Open(data);
        if (!GameWindow.TryOpen(out var failure, reason => Fail(reason)))
            Fail(failure);
        try
        {
            using var game = new WindowGame(data, "Measuring");
            var client = game.Client;
            SceneLoader.Register("empty", () => { });

            // Further arguments name the measurements to run, each printed in detail; none prints the home's figures.
            var only = args.Skip(1).ToHashSet(StringComparer.Ordinal);
            if (only.Count > 0)
            {
                foreach (var (name, scene, step) in Scenes)
                {
                    if (!only.Contains(name)) continue;
                    SceneLoader.LoadScene(scene);
                    foreach (var line in Measure(client, name, frames, step).Lines())
                        Console.WriteLine(line);
                }
                return 0;
            }
            var rounds = new List<Dictionary<string, FrameStats>>();
            for (var round = 0; round < Rounds; round++)
            {
                var measured = new Dictionary<string, FrameStats>();
                foreach (var (name, scene, step) in Scenes)
                {
                    if (!HomeFigures.Contains(name)) continue;
                    SceneLoader.LoadScene(scene);
                    measured[name] = Measure(client, name, frames, step);
                }
                rounds.Add(measured);
            }
            // The slowest frames of the full dungeon while the player digs and drags, and what an idle frame allocates.
            var busy = rounds.Select(m => Math.Max(m["home_map_drag"].Percentile(99), m["home_map_walls"].Percentile(99)));
            var busyProcessor = rounds.Select(m => Math.Max(m["home_map_drag"].ProcessorPercentile(99), m["home_map_walls"].ProcessorPercentile(99)));
            Console.WriteLine(FormattableString.Invariant($"home.frame.p99 {FrameStats.Percentile(busy, 50):0.##} ms"));
            Console.WriteLine(FormattableString.Invariant($"home.frame.cpu.p99 {FrameStats.Percentile(busyProcessor, 50):0.##} ms"));
            var allocated = rounds.Select(m => (double)m["home_map"].AllocatedPerFrame);
            Console.WriteLine(FormattableString.Invariant($"home.alloc {FrameStats.Percentile(allocated, 50):0} bytes"));
            return 0;
        }
        finally
        {
            GameWindow.Close();
            Directory.Delete(data, recursive: true);
        }
    }

    /// <param name="step">What the player does before each measured frame, given the frame's number from 0.</param>
    static FrameStats Measure(IWindowClient client, string name, int frames, Action<int>? step)
    {
        var stats = new FrameStats(name);
        var watch = new Stopwatch();
        for (var frame = 0; frame < Warmup + frames; frame++)
        {
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var collectionsBefore = GC.CollectionCount(0);
            var processorBefore = ProcessorClock.Process();
            watch.Restart();
            int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
            client.Poll(width, height);
            if (frame >= Warmup) step?.Invoke(frame - Warmup);
            client.Tick();
            var allocatedInLogic = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            var logicTime = watch.Elapsed.TotalMilliseconds;
            Raylib.BeginDrawing();
            client.Draw(width, height);
            Raylib.EndDrawing();
            watch.Stop();
            if (frame >= Warmup)
                stats.Add(watch.Elapsed.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore, allocatedInLogic, logicTime,
                    ProcessorClock.Process() - processorBefore, GC.CollectionCount(0) - collectionsBefore);
        }
        return stats;
    }

    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    static void Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(3);
    }
}
