using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Umbervault.Journeys.Harness;

/// <summary>
/// The processor time the calling thread has used, for timing the logic on a shared machine: other processes' load
/// stretches a tick's wall clock but not the time the game's own thread spent on it. Without the C library's thread
/// clock it falls back to the whole process's processor time, which counts the runtime's other threads too.
/// </summary>
public static class ThreadClock
{
    const int ThreadCpuTimeClock = 3;
    static bool unavailable = !OperatingSystem.IsLinux();

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds, Nanoseconds;
    }

    [DllImport("libc.so.6", EntryPoint = "clock_gettime")]
    static extern int ClockGetTime(int clock, out TimeSpec time);

    /// <summary>The thread's processor time so far, in milliseconds.</summary>
    public static double Milliseconds()
    {
        if (!unavailable)
        {
            try
            {
                if (ClockGetTime(ThreadCpuTimeClock, out var time) == 0) return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
            }
            unavailable = true;
        }
        return Process.GetCurrentProcess().TotalProcessorTime.TotalMilliseconds;
    }
}
