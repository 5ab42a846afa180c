namespace Umbervault.Engine.Rendering;

/// <summary>The drawing surface in pixels, as the host window reports it (a journey without a window sets it too).</summary>
public static class Screen
{
    public const int DesignWidth = 1136;
    public const int DesignHeight = 640;

    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;

    /// <summary>Pixels per inch of the display; high-density displays report more than 96.</summary>
    public static float Dpi { get; private set; } = 96f;

    /// <summary>The whole display the surface is shown on, in pixels; the surface's own size while the host has not said.</summary>
    public static int DisplayWidth => displayWidth > 0 ? displayWidth : Width;

    public static int DisplayHeight => displayHeight > 0 ? displayHeight : Height;

    static int displayWidth, displayHeight;

    /// <summary>The display's own dimming time-out, as the phone sets it.</summary>
    public const int SystemSleepTimeout = -2;

    /// <summary>The display never dims while the game runs.</summary>
    public const int NeverSleep = -1;

    /// <summary>Seconds without input before the display may dim, or one of the two values above; a desktop keeps its own power settings.</summary>
    public static int SleepTimeout { get; set; } = SystemSleepTimeout;

    public static event Action? Resized;

    // A reset brings back the default surface, so one test's window size never leaks into the next.
    static Screen() => Runtime.EngineRuntime.Resetting += () =>
    {
        SetSize(1280, 720);
        displayWidth = displayHeight = 0;
        SleepTimeout = SystemSleepTimeout;
    };

    /// <summary>
    /// A request for a surface of this size; the host decides what it can do (a desktop keeps a window, and leaves
    /// one the player has sized alone). Without a host nothing changes.
    /// </summary>
    public static event Action<int, int, bool>? ResolutionRequested;

    public static void SetSize(int width, int height, float dpi = 96f)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height && dpi == Dpi) return;
        Width = width;
        Height = height;
        Dpi = dpi;
        Resized?.Invoke();
    }

    /// <summary>The host tells the size of the display, in the same pixels as the surface.</summary>
    public static void SetDisplaySize(int width, int height)
    {
        displayWidth = Math.Max(0, width);
        displayHeight = Math.Max(0, height);
    }

    /// <summary>Asks the host for a surface of the size, full screen or not.</summary>
    public static void SetResolution(int width, int height, bool fullScreen) =>
        ResolutionRequested?.Invoke(Math.Max(1, width), Math.Max(1, height), fullScreen);
}
