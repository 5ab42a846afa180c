using System.Diagnostics;

namespace Umbervault.Engine.Rendering;

/// <summary>
/// How fast the host shows frames, for frame-rate readouts: the host reports every frame it puts on screen with the
/// wall-clock time that frame's pass took (input, ticks, drawing, presenting). Figures cover the last full second
/// on the real clock, whatever clock the logic runs on; without a window nothing is reported and they stay zero.
/// </summary>
public static class FrameTiming
{
    static long windowStart = -1;
    static int framesInWindow;
    static double busyInWindow;

    static FrameTiming() => Runtime.EngineRuntime.Resetting += Reset;

    /// <summary>Frames shown a second, over the last measured second.</summary>
    public static double FramesPerSecond { get; private set; }

    /// <summary>Mean milliseconds of work per shown frame over the last measured second.</summary>
    public static double FrameMilliseconds { get; private set; }

    /// <summary>Frames shown since the engine started.</summary>
    public static long FramesShown { get; private set; }

    public static bool HasFigures => FramesPerSecond > 0;

    /// <summary>Called by the host after each frame it presents.</summary>
    public static void FrameShown(TimeSpan busy)
    {
        var now = Stopwatch.GetTimestamp();
        FramesShown++;
        if (windowStart < 0)
        {
            // The first frame only starts the clock: a second holds as many intervals as frames after it.
            windowStart = now;
            return;
        }
        framesInWindow++;
        busyInWindow += busy.TotalMilliseconds;
        var seconds = Stopwatch.GetElapsedTime(windowStart, now).TotalSeconds;
        if (seconds < 1) return;
        FramesPerSecond = framesInWindow / seconds;
        FrameMilliseconds = busyInWindow / framesInWindow;
        windowStart = now;
        framesInWindow = 0;
        busyInWindow = 0;
    }

    static void Reset()
    {
        windowStart = -1;
        framesInWindow = 0;
        busyInWindow = 0;
        FramesPerSecond = 0;
        FrameMilliseconds = 0;
        FramesShown = 0;
    }
}
