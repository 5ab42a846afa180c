using Umbervault.Engine.Runtime;

namespace Umbervault.Engine.Web;

/// <summary>
/// How much network work is under way: running web requests, connecting sockets and messages not yet written.
/// A test harness on a virtual clock waits for this to reach zero before it skips time ahead. An engine reset
/// starts the count afresh; work begun before it no longer counts.
/// </summary>
public static class NetworkActivity
{
    static readonly Lock gate = new();
    static int inFlight;
    static int generation;

    static NetworkActivity() => EngineRuntime.Resetting += Reset;

    public static int InFlight
    {
        get { lock (gate) return inFlight; }
    }

    /// <summary>Counts one piece of work; the returned ticket ends it.</summary>
    internal static int Begin()
    {
        lock (gate)
        {
            inFlight++;
            return generation;
        }
    }

    internal static void End(int ticket)
    {
        lock (gate)
            if (ticket == generation) inFlight--;
    }

    static void Reset()
    {
        lock (gate)
        {
            generation++;
            inFlight = 0;
        }
    }
}
