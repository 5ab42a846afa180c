using Raylib_cs;
using Umbervault.Engine.Rendering;

namespace Umbervault.Desktop.Window;

/// <summary>
/// The desktop's answer to the game asking for a screen size at its start: the game keeps a window, never full
/// screen, and the window takes the size, centred on its display, as long as it still has the size it opened with.
/// A window the player has sized, maximised or made full screen is left as it is.
/// </summary>
public static class WindowResolution
{
    public static void Install() => Screen.ResolutionRequested += Apply;

    public static void Uninstall() => Screen.ResolutionRequested -= Apply;

    /// <summary>Tells the game the size of the display the window is on, in the pixels it draws in.</summary>
    public static void ReportDisplay(float dpiScale)
    {
        int monitor = Raylib.GetCurrentMonitor();
        Screen.SetDisplaySize((int)(Raylib.GetMonitorWidth(monitor) * dpiScale), (int)(Raylib.GetMonitorHeight(monitor) * dpiScale));
    }

    static void Apply(int width, int height, bool fullScreen)
    {
        if (!Raylib.IsWindowReady() || Raylib.IsWindowFullscreen() || Raylib.IsWindowMaximized()) return;
        if (Raylib.GetScreenWidth() != GameWindow.StartWidth || Raylib.GetScreenHeight() != GameWindow.StartHeight) return;
        int monitor = Raylib.GetCurrentMonitor();
        int monitorWidth = Raylib.GetMonitorWidth(monitor), monitorHeight = Raylib.GetMonitorHeight(monitor);
        if (monitorWidth <= 0 || monitorHeight <= 0) return;
        var (w, h) = Fit(width, height, Math.Max(1f, Raylib.GetWindowScaleDPI().X), monitorWidth, monitorHeight);
        Raylib.SetWindowSize(w, h);
        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowPosition((int)corner.X + (monitorWidth - w) / 2, (int)corner.Y + (monitorHeight - h) / 2);
    }

    /// <summary>
    /// The window size, in the display's units, for a surface asked for in drawn pixels: never below the window's
    /// least size nor larger than the display.
    /// </summary>
    public static (int Width, int Height) Fit(int width, int height, float dpiScale, int displayWidth, int displayHeight)
    {
        float scale = dpiScale > 0 ? dpiScale : 1f;
        int w = (int)MathF.Round(width / scale), h = (int)MathF.Round(height / scale);
        return (Math.Clamp(w, Math.Min(GameWindow.MinWidth, displayWidth), displayWidth),
            Math.Clamp(h, Math.Min(GameWindow.MinHeight, displayHeight), displayHeight));
    }
}
