namespace Umbervault.Game.Core.Components;

/// <summary>
/// The handler list behind a component's notifications. The list is immutable and swapped in whole, so adding or
/// removing needs no lock, and a notification calls the list as it stood when it began.
/// </summary>
public sealed class Observable
{
    EventHandler? handler;

    public void AddHandler(EventHandler value)
    {
        EventHandler? seen = Volatile.Read(ref handler), before;
        do
        {
            before = seen;
            seen = Interlocked.CompareExchange(ref handler, (EventHandler)Delegate.Combine(before, value), before);
        } while (seen != before);
    }

    /// <summary>Removes one registration, the one added last.</summary>
    public void RemoveHandler(EventHandler value)
    {
        EventHandler? seen = Volatile.Read(ref handler), before;
        do
        {
            before = seen;
            seen = Interlocked.CompareExchange(ref handler, (EventHandler?)Delegate.Remove(before, value), before);
        } while (seen != before);
    }

    public void notify(object? sender, EventArgs args) => Volatile.Read(ref handler)?.Invoke(sender, args);
}
