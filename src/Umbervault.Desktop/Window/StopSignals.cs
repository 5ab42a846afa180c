using System.Runtime.InteropServices;

namespace Umbervault.Desktop.Window;

/// <summary>
/// Ctrl+C and a termination signal close the window as its close button would, so the game saves on its way out.
/// Without this the local server's host takes the signal for itself: the server stops and the window plays on.
/// </summary>
public sealed class StopSignals : IDisposable
{
    readonly List<PosixSignalRegistration> registrations = [];
    volatile bool requested;

    /// <summary>True once a stop was asked for; the window loop then ends at its next pass.</summary>
    public bool Requested => requested;

    public static StopSignals Listen()
    {
        var signals = new StopSignals();
        foreach (var signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM })
        {
            try
            {
                signals.registrations.Add(PosixSignalRegistration.Create(signal, context =>
                {
                    context.Cancel = true;
                    signals.requested = true;
                }));
            }
            catch (PlatformNotSupportedException)
            {
                // Where the signal does not exist, the default end of the process stands.
            }
        }
        return signals;
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }
}
