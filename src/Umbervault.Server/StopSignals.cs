using System.Runtime.InteropServices;

namespace Umbervault.Server;

/// <summary>
/// Turns Ctrl+C and a termination signal into a clean stop instead of an abrupt end of the process: <c>serve</c> stops
/// its host, and the game's window closes as its close button would, so the game saves on its way out.
/// </summary>
public sealed class StopSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = [];

    private StopSignals()
    {
    }

    public static StopSignals Register(CancellationTokenSource stop)
    {
        var signals = new StopSignals();
        foreach (var signal in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM })
        {
            try
            {
                signals._registrations.Add(PosixSignalRegistration.Create(signal, context =>
                {
                    context.Cancel = true;
                    stop.Cancel();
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
        foreach (var registration in _registrations)
            registration.Dispose();
    }
}
