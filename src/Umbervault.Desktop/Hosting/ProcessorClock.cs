using System.Runtime.InteropServices;

namespace Umbervault.Desktop.Hosting;

/// <summary>
/// Processor time used so far, for timing on a shared machine: other programs' load stretches the wall clock but not
/// the time the game spent. The thread's clock times the logic on the game's thread; the process's clock counts every
/// thread of this process too, the software renderer's drawing threads included, so it gives a frame's whole work.
/// Without the C library's clocks both fall back to the process's processor time as the runtime reports it.
/// </summary>
public static class ProcessorClock
{
    const int ProcessCpuTimeClock = 2, ThreadCpuTimeClock = 3;
    static bool unavailable = !OperatingSystem.IsLinux();

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds, Nanoseconds;
    }

    [DllImport("libc.so.6", EntryPoint = "clock_gettime")]
    static extern int ClockGetTime(int clock, out TimeSpec time);

    /// <summary>The calling thread's processor time so far, in milliseconds.</summary>
    public static double Thread() => Read(ThreadCpuTimeClock);

    /// <summary>The whole process's processor time so far, all its threads together, in milliseconds.</summary>
    public static double Process() => Read(ProcessCpuTimeClock);

    static double Read(int clock)
    {
        if (!unavailable)
        {
            try
            {
                if (ClockGetTime(clock, out var time) == 0) return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
            }
            unavailable = true;
        }
        return System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime.TotalMilliseconds;
    }
}
