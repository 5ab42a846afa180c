using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Data.Player;

// The server clock: anchored to a server time stamp, then advanced by the engine's real-time clock and computed
// at most once a frame, so that everything in one frame sees the same time.
public sealed partial class UserData
{
    long serverTimeStampMillisecond;
    float startTime;
    int getTimeFrame;
    long serverTimeMillisecond;

    /// <summary>Seconds before an announced maintenance during which the countdown shows.</summary>
    public static long maintenanceCountDownTime { get; private set; }

    /// <summary>Server seconds at which an announced maintenance starts; 0 when none is announced.</summary>
    public static long maintenanceStartTime { get; private set; }

    public static void SetMaintenanceCountDownTime(long seconds) => maintenanceCountDownTime = seconds;

    public static void SetMaintenanceStartTime(long seconds) => maintenanceStartTime = seconds;

    /// <summary>How long the announced maintenance lasts, in seconds; 0 when not told.</summary>
    public static long maintenanceDuration { get; private set; }

    public static void SetMaintenanceDuration(long seconds) => maintenanceDuration = Math.Max(seconds, 0);

    /// <summary>Anchors the clock; the next read computes afresh, even in the same frame.</summary>
    public void SetServerTimeStamp(long unixSecond)
    {
        serverTimeStampMillisecond = unixSecond * 1000;
        startTime = Time.RealtimeSinceStartup;
        getTimeFrame = -1;
    }

    /// <summary>The estimate of the server time in milliseconds, the same for the whole frame.</summary>
    public long ServerTimeMillisecond
    {
        get
        {
            if (Time.FrameCount == getTimeFrame) return serverTimeMillisecond;
            getTimeFrame = Time.FrameCount;
            serverTimeMillisecond = ServerTimeMillisecondNotFrameCache;
            return serverTimeMillisecond;
        }
    }

    /// <summary>The estimate computed now, without the frame's cache (time stamps of battle events).</summary>
    public long ServerTimeMillisecondNotFrameCache =>
        serverTimeStampMillisecond + (long)(float)((Time.RealtimeSinceStartup - startTime) * 1000f);

    /// <summary>The server time in whole seconds, truncated toward zero.</summary>
    public long ServerTime => (long)(ServerTimeMillisecond * 0.001);

    public bool IsTimeUp(long time) => ServerTime >= time;

    public bool GetMaintenanceStart() => maintenanceStartTime != 0;

    public bool WillMaintenance() => GetMaintenanceStart() && ServerTime < maintenanceStartTime;

    public bool IsGoingToMaintenance() =>
        WillMaintenance() && maintenanceStartTime - ServerTime <= maintenanceCountDownTime;

    public bool IsMaintenanced() => GetMaintenanceStart() && ServerTime >= maintenanceStartTime;
}
