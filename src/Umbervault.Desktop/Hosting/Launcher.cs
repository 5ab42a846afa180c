using Umbervault.Desktop.Boot;
using Umbervault.Desktop.Cli;
using Umbervault.Desktop.Text;
using Umbervault.Desktop.Window;
using Umbervault.Engine.Diagnostics;

namespace Umbervault.Desktop.Hosting;

/// <summary>What the command line hands over to: opening the window, or running the server alone.</summary>
public static class Launcher
{
    public const int Failed = 1;
    public const int NoWindow = 3;

    public static int Play(LaunchOptions options)
    {
        using var log = LogFile.Open(options.DataFolder);
        Log.Info($"Umbervault {typeof(Launcher).Assembly.GetName().Version} starting, data in {options.DataFolder}");
        var logPath = log.Path;
        if (!GameWindow.TryOpen(out var failure, reason => CannotOpen(reason, logPath)))
            CannotOpen(failure, logPath);
        using var fonts = new FontSet();
        try
        {
            using var client = new BootCard(new TextRasterizer(fonts), "Opening the vault…");
            return options.CheckFrames > 0 ? Check(client, options) : Run(client);
        }
        finally { GameWindow.Close(); }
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
        new WindowLoop(client, new FixedStepClock()).Run();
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

    public static int Serve(ServeOptions options)
    {
        using var log = LogFile.Open(options.DataFolder);
        const string missing = "This build has no local server to run.";
        Log.Error(missing);
        Console.Error.WriteLine(missing);
        return Failed;
    }
}
