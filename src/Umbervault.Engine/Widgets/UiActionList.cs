using Umbervault.Engine.Diagnostics;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// An ordered list of handlers, as buttons, toggles, inputs and tweens keep them. Adding a handler equal to one
/// already listed (same target and method) does nothing. A one-shot handler is taken off just before it runs. An
/// invocation runs the handlers listed when it began, skipping any removed meanwhile, so handlers may add, remove or
/// clear freely; one that throws is logged and the rest still run.
/// </summary>
[Serializable]
public sealed class UiActionList
{
    readonly List<UiActionEntry> entries = [];

    public int Count => entries.Count;

    public bool Contains(Action handler) => IndexOf(handler) >= 0;

    /// <summary>Adds the handler at the end; false when it (or an equal one) is already listed.</summary>
    public bool Add(Action handler, bool oneShot = false)
    {
        ArgumentNullException.ThrowIfNull(handler);
        if (IndexOf(handler) >= 0) return false;
        entries.Add(new UiActionEntry(handler, oneShot));
        return true;
    }

    public bool Remove(Action handler)
    {
        int i = IndexOf(handler);
        if (i < 0) return false;
        entries.RemoveAt(i);
        return true;
    }

    public void Clear() => entries.Clear();

    /// <summary>Replaces every handler by this one.</summary>
    public void Set(Action handler)
    {
        entries.Clear();
        Add(handler);
    }

    public void Invoke()
    {
        int count = entries.Count;
        if (count == 0) return;
        var snapshot = System.Buffers.ArrayPool<UiActionEntry>.Shared.Rent(count);
        entries.CopyTo(snapshot);
        try
        {
            for (int i = 0; i < count; i++)
            {
                var entry = snapshot[i];
                if (!entries.Contains(entry)) continue;
                if (entry.OneShot) entries.Remove(entry);
                try { entry.Handler(); }
                catch (Exception e) { Log.Exception(e, $"UI handler {entry.Handler.Method.Name}"); }
            }
        }
        finally
        {
            Array.Clear(snapshot, 0, count);
            System.Buffers.ArrayPool<UiActionEntry>.Shared.Return(snapshot);
        }
    }

    int IndexOf(Action handler)
    {
        for (int i = 0; i < entries.Count; i++)
            if (entries[i].Handler.Equals(handler)) return i;
        return -1;
    }
}
