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
/// development sandbox (the same load with path finding, physics, a trigger, bolts and a panel viewer), and an
/// idle frame with nothing loaded.
/// </summary>
public static class WindowBenchmark
{
    const int Warmup = 60;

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

            SceneLoader.LoadScene(HomeMapScene.Name);
            foreach (var line in Measure(client, "home_map", frames).Lines())
                Console.WriteLine(line);
            SceneLoader.LoadScene(RendererBench.SceneName);
            foreach (var line in Measure(client, "dungeon", frames).Lines())
                Console.WriteLine(line);
            SceneLoader.LoadScene(SandboxScene.Name);
            foreach (var line in Measure(client, "sandbox", frames).Lines())
                Console.WriteLine(line);
            SceneLoader.LoadScene(HomeScene.Name);
            foreach (var line in Measure(client, "home", frames).Lines())
                Console.WriteLine(line);
            SceneLoader.LoadScene("empty");
            foreach (var line in Measure(client, "idle", frames).Lines())
                Console.WriteLine(line);
            return 0;
        }
        finally
        {
            GameWindow.Close();
            Directory.Delete(data, recursive: true);
        }
    }

    static FrameStats Measure(IWindowClient client, string name, int frames)
    {
        var stats = new FrameStats(name);
        var watch = new Stopwatch();
        for (var frame = 0; frame < Warmup + frames; frame++)
        {
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
            client.Poll(width, height);
            client.Tick();
            var allocatedInLogic = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            Raylib.BeginDrawing();
            client.Draw(width, height);
            Raylib.EndDrawing();
            watch.Stop();
            if (frame >= Warmup)
                stats.Add(watch.Elapsed.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore, allocatedInLogic);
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
