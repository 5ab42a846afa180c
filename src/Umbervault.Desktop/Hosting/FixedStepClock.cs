namespace Umbervault.Desktop.Hosting;

/// <summary>
/// Turns wall-clock time into logic ticks at a fixed rate. A slow frame runs several ticks before the next draw, so
/// the game keeps its pace and only the picture stutters; after a long stall (a debugger, a dragged window) the
/// backlog beyond <see cref="MaxTicksPerFrame"/> is dropped rather than run in a burst.
/// </summary>
public sealed class FixedStepClock(int ticksPerSecond = FixedStepClock.DefaultRate, int maxTicksPerFrame = 8)
{
    public const int DefaultRate = 30;

    long lastTimestamp = -1;
    double owed;

    public double TickSeconds { get; } = 1.0 / ticksPerSecond;
    public int MaxTicksPerFrame { get; } = maxTicksPerFrame;

    /// <summary>Ticks dropped so far because the machine fell too far behind.</summary>
    public long DroppedTicks { get; private set; }

    /// <summary>How many ticks are due at <paramref name="nowSeconds"/>; the first call starts the clock with one.</summary>
    public int Due(double nowSeconds)
    {
        var now = (long)Math.Round(nowSeconds * 1e6);
        if (lastTimestamp < 0)
        {
            lastTimestamp = now;
            return 1;
        }
        owed += (now - lastTimestamp) / 1e6 / TickSeconds;
        lastTimestamp = now;
        var due = (int)Math.Min(Math.Floor(owed + 1e-9), int.MaxValue);
        if (due > MaxTicksPerFrame)
        {
            DroppedTicks += due - MaxTicksPerFrame;
            owed -= due - MaxTicksPerFrame;
            due = MaxTicksPerFrame;
        }
        owed -= due;
        return due;
    }

    /// <summary>Seconds until the next tick falls due, from the last time passed to <see cref="Due"/>.</summary>
    public double SecondsUntilNext => Math.Max(0, (1 - owed) * TickSeconds);
}
