namespace Umbervault.Game.Data;

/// <summary>
/// Adds and removes handlers by swapping the whole delegate in one compare-and-swap, so that no change is lost
/// and a notification calls the handlers as they stood when it began.
/// </summary>
public static class HandlerList
{
    public static void Add<T>(ref T? handlers, T? value) where T : Delegate
    {
        T? seen = Volatile.Read(ref handlers), before;
        do
        {
            before = seen;
            seen = Interlocked.CompareExchange(ref handlers, (T?)Delegate.Combine(before, value), before);
        } while (seen != before);
    }

    public static void Remove<T>(ref T? handlers, T? value) where T : Delegate
    {
        T? seen = Volatile.Read(ref handlers), before;
        do
        {
            before = seen;
            seen = Interlocked.CompareExchange(ref handlers, (T?)Delegate.Remove(before, value), before);
        } while (seen != before);
    }
}
