using Raylib_cs;

namespace Umbervault.Desktop.Window;

/// <summary>The one native window, its OpenGL context and the sound device.</summary>
public static class GameWindow
{
    public const string Title = "Umbervault";
    public const int StartWidth = 1280;
    public const int StartHeight = 720;
    public const int MinWidth = 640;
    public const int MinHeight = 360;

    /// <summary>
    /// Opens the window; on failure says why in one line for the terminal. Where the window library would crash
    /// after a failure, <paramref name="cannotOpen"/> is called instead and must end the process. With
    /// <paramref name="followGameFrameRate"/> the window paces itself to the frame rate the game asks for.
    /// </summary>
    public static bool TryOpen(out string failure, Action<string> cannotOpen, bool followGameFrameRate = true)
    {
        RaylibLog.Install();
        RaylibLog.PlatformFailed = reason => cannotOpen(NoWindowReason(reason));
        // Always-run keeps the game drawing and connected while another window has the focus.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.AlwaysRunWindow);
        RaylibLog.Opening = true;
        Raylib.InitWindow(StartWidth, StartHeight, Title);
        RaylibLog.Opening = false;
        if (!Raylib.IsWindowReady())
        {
            failure = NoWindowReason("");
            return false;
        }
        if (Rlgl.GetVersion() is GlVersion.OpenGl11 or GlVersion.OpenGl21 or GlVersion.OpenGlEs20)
        {
            Raylib.CloseWindow();
            failure = "Umbervault needs OpenGL 3.3, which this display does not offer.";
            return false;
        }
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        // Escape is the game's back key, not a way out.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(0);
        if (followGameFrameRate)
        {
            FollowFrameRate(Umbervault.Engine.Runtime.Application.TargetFrameRate);
            Umbervault.Engine.Runtime.Application.TargetFrameRateChanged += FollowFrameRate;
        }
        SoundDevice.Open();
        failure = "";
        return true;
    }

    static string NoWindowReason(string platformError)
    {
        if (OperatingSystem.IsLinux()
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return "Umbervault cannot open its window: there is no display (DISPLAY is not set).";
        var detail = platformError.Length > 0 ? $" ({platformError.TrimEnd('.')})" : "";
        return $"Umbervault cannot open its window: it needs a display with OpenGL 3.3{detail}.";
    }

    // The window runs unpaced unless the game asks for a frame rate of its own.
    static void FollowFrameRate(int fps) => Raylib.SetTargetFPS(Math.Max(0, fps));

    public static void Close()
    {
        Umbervault.Engine.Runtime.Application.TargetFrameRateChanged -= FollowFrameRate;
        SoundDevice.Close();
        Raylib.CloseWindow();
    }
}
