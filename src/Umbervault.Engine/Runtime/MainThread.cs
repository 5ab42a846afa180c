using System.Collections.Concurrent;

namespace Umbervault.Engine.Runtime;

/// <summary>Work handed over from other threads (sockets, timers) runs here, at the start of the next frame.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> queue = new();

    public static void Post(Action work) => queue.Enqueue(work);

    public static int Pending => queue.Count;

    internal static void Drain()
    {
        int count = queue.Count;
        while (count-- > 0 && queue.TryDequeue(out var work))
        {
            try { work(); }
            catch (Exception e) { Diagnostics.Log.Exception(e, "Main-loop callback"); }
        }
    }

    internal static void Reset() => queue.Clear();
}
