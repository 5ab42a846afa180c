using System.Runtime.InteropServices;
using Umbervault.Server;

namespace Umbervault.Desktop.Tests.Window;

// A test of its own project: the signal reaches every listener in the process, a server host's too.
public class StopSignalsTests
{
    const int Terminate = 15;

    [DllImport("libc.so.6", EntryPoint = "kill")]
    static extern int Kill(int process, int signal);

    [Fact]
    public void A_termination_signal_asks_the_window_to_close_instead_of_ending_the_process()
    {
        if (!OperatingSystem.IsLinux()) return;
        using var stop = new CancellationTokenSource();
        using var signals = StopSignals.Register(stop);
        Assert.False(stop.IsCancellationRequested);

        Assert.Equal(0, Kill(Environment.ProcessId, Terminate));

        // The signal is answered on a thread of its own; this process is still here to see it.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!stop.IsCancellationRequested && DateTime.UtcNow < deadline) Thread.Sleep(10);
        Assert.True(stop.IsCancellationRequested);
    }
}
