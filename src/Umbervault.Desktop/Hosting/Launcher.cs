using Umbervault.Content;
using Umbervault.Content.Core.Packing;
using Umbervault.Content.Startup;
using Umbervault.Desktop.Boot;
using Umbervault.Desktop.Cli;
using Umbervault.Desktop.Rendering;
using Umbervault.Desktop.Scenes;
using Umbervault.Desktop.Text;
using Umbervault.Desktop.Ui;
using Umbervault.Desktop.Window;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Desktop.Hosting;

/// <summary>What the command line hands over to: opening the window, or running the server alone.</summary>
public static class Launcher
{
    public const int Failed = 1;
    public const int UnknownScene = 2;
    public const int NoWindow = 3;

    /// <summary>Where the game reads its application information: the address given, or the local server's.</summary>
    public static Uri? StorageUrl { get; private set; }

    public static int Play(LaunchOptions options)
    {
        if (options.SceneName is { } scene && !DevelopmentScenes.Contains(scene, StringComparer.Ordinal))
        {
            Console.Error.WriteLine($"There is no scene called '{scene}'. The scenes are: {string.Join(", ", DevelopmentScenes)}.");
            return UnknownScene;
        }
        if (OpenLog(options.DataFolder) is not { } log) return Failed;
        using var _ = log;
        Log.Info($"Umbervault {typeof(Launcher).Assembly.GetName().Version} starting, data in {options.DataFolder}");
        LocalServer? server = null;
        if (options.StorageUrl is null)
        {
            (server, var serverFailure) = LocalServer.StartAsync(options.DataFolder, AnswersDevelopmentCommands(options.SceneName))
                .GetAwaiter().GetResult();
            if (server is null)
            {
                Console.Error.WriteLine($"Umbervault cannot start its local server: {serverFailure}");
                return Failed;
            }
        }
        StorageUrl = options.StorageUrl ?? server!.StorageUrl;
        Game.Startup.Login.StorageAddress.Url = StorageUrl;
        // Only the arena's test tools talk to the arena battle server, so only their scenes start it.
        var arena = options.SceneName is { } named && Content.Arena.ArenaScenes.WithBattleServer.Contains(named)
            ? Server.Arena.Battle.ArenaBattleListener.StartAsync(Console.Error).GetAwaiter().GetResult()
            : null;
        try { return Open(options, log); }
        finally
        {
            arena?.DisposeAsync().AsTask().GetAwaiter().GetResult();
            server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    /// <summary>
    /// Whether the local server answers the development commands (free resources, a forced opponent, a broken wall):
    /// only for a scene that asks them, never for the game itself.
    /// </summary>
    public static bool AnswersDevelopmentCommands(string? sceneName) =>
        sceneName is { } asking && Content.Battle.ForcedMatchScene.WithDevelopmentServer.Contains(asking, StringComparer.Ordinal);

    /// <summary>The log in the data folder; none, with one line saying why, when the folder cannot be written.</summary>
    static LogFile? OpenLog(string dataFolder)
    {
        try { return LogFile.Open(dataFolder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Umbervault cannot write its data folder {dataFolder}: {e.Message} Choose another with --data.");
            return null;
        }
    }

    static int Open(LaunchOptions options, LogFile log)
    {
        var logPath = log.Path;
        if (!GameWindow.TryOpen(out var failure, reason => CannotOpen(reason, logPath)))
            CannotOpen(failure, logPath);
        try
        {
            using var game = new WindowGame(options.DataFolder, "Opening the vault…");
            if (options.SceneName is { } scene)
            {
                if (!OpenScene(scene)) return UnknownScene;
            }
            else SceneLoader.LoadScene(StartupScenes.SplashSceneName);
            if (options.AutoPlay) Game.DevTools.AutoPlay.AutoPlayStarter.Arm();
            return options.CheckFrames > 0 ? Check(game.Client, options) : Run(game.Client);
        }
        finally { GameWindow.Close(); }
    }

    /// <summary>The development scenes <c>--scene</c> opens: the content's and this executable's own.</summary>
    static IEnumerable<string> DevelopmentScenes =>
        ContentInstaller.DevelopmentScenes.Append(RendererBench.SceneName).Order(StringComparer.Ordinal);

    /// <summary>Queues a development scene for the first tick.</summary>
    static bool OpenScene(string name)
    {
        if (!SceneLoader.IsRegistered(name))
        {
            Log.Error($"The scene {name} is listed but was not registered");
            return false;
        }
        Log.Info($"Opening the development scene {name}");
        SceneLoader.LoadScene(name);
        return true;
    }

    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    static void CannotOpen(string reason, string logPath)
    {
        Log.Error(reason);
        Console.Error.WriteLine($"{reason} Details are in {logPath}.");
        Environment.Exit(NoWindow);
    }

    static int Run(IWindowClient client)
    {
        // Without this the local server's host takes the signal for itself: the server stops and the window plays on.
        using var stop = new CancellationTokenSource();
        using var signals = Server.StopSignals.Register(stop);
        new WindowLoop(client, new FixedStepClock()) { StopRequested = () => stop.IsCancellationRequested }.Run();
        Log.Info("The window was closed.");
        return 0;
    }

    static int Check(IWindowClient client, LaunchOptions options)
    {
        var verdict = default(FrameVerdict);
        var loop = new WindowLoop(client, new FixedStepClock())
        {
            BeforePresent = frame =>
            {
                if (frame + 1 < options.CheckFrames) return true;
                verdict = FrameCheck.Inspect(options.CheckPicture);
                return false;
            },
        };
        loop.Run();
        var line = $"frame check after {loop.Frames} frames: {verdict}";
        Log.Info(line);
        if (verdict.Drawn)
        {
            Console.WriteLine(line);
            return 0;
        }
        Console.Error.WriteLine($"{line}: nothing was drawn");
        return Failed;
    }

    /// <summary>The server alone: prints its storage address and takes operator commands until "quit" or Ctrl+C.</summary>
    public static int Serve(ServeOptions options)
    {
        using var stop = new CancellationTokenSource();
        Console.CancelKeyPress += (_, press) =>
        {
            press.Cancel = true;
            stop.Cancel();
        };
        return Server.ServeCommand.RunAsync(new Server.ServeOptions
        {
            DataFolder = Path.Combine(options.DataFolder, LocalServer.FolderName),
            StorageFolder = ContentOutput.StorageFolder,
            Port = options.Port,
            DevelopmentMode = options.DevelopmentMode,
        }, stop.Token).GetAwaiter().GetResult();
    }
}
