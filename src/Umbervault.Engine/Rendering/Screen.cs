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

    public static event Action? Resized;

    // A reset brings back the default surface, so one test's window size never leaks into the next.
    static Screen() => Runtime.EngineRuntime.Resetting += () => SetSize(1280, 720);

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
}
