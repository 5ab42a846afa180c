namespace Umbervault.Desktop.Hosting;

/// <summary>
/// Turns wall-clock time into logic ticks at a fixed rate. A slow frame runs several ticks before the next draw, so
/// the game keeps its pace and only the picture stutters; after a long stall (a debugger, a dragged window) the
/// backlog beyond <see cref="MaxTicksPerFrame"/> is dropped rather than run in a burst.
/// </summary>
public sealed class FixedStepClock(int ticksPerSecond = FixedStepClock.DefaultRate, int maxTicksPerFrame = 8)
{
    public const int DefaultRate = 30;

    double last = double.NaN;
    double owed;

    public double TickSeconds { get; } = 1.0 / ticksPerSecond;
    public int MaxTicksPerFrame { get; } = maxTicksPerFrame;

    /// <summary>Ticks dropped so far because the machine fell too far behind.</summary>
    public long DroppedTicks { get; private set; }

    /// <summary>How many ticks are due at <paramref name="nowSeconds"/>; the first call starts the clock with one.</summary>
    public int Due(double nowSeconds)
    {
        if (double.IsNaN(last))
        {
            last = nowSeconds;
            return 1;
        }
        owed += Math.Max(0, nowSeconds - last) / TickSeconds;
        last = nowSeconds;
        // The tolerance keeps rounding from turning a whole tick into 0.99999 of one.
        var due = (int)Math.Min(Math.Floor(owed + 1e-6), int.MaxValue);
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
