using System.Runtime.InteropServices;

namespace Umbervault.Engine.Scene;

/// <summary>
/// An ordered set of components that can be walked while hooks add and remove members: the walk sees a snapshot
/// taken into a reused buffer, so a frame allocates nothing. Each member knows its place, so leaving takes no search
/// (a crowd's deaths take many components out of lists of thousands): it leaves a gap, closed at the next walk.
/// </summary>
internal sealed class ComponentList(ComponentList.Kind kind)
{
    public enum Kind { Update, LateUpdate, Physics }

    readonly List<Component?> items = [];
    Component[] buffer = new Component[64];
    int depth, gaps;

    ref int Slot(Component c)
    {
        switch (kind)
        {
            case Kind.Update: return ref c.updateSlot;
            case Kind.LateUpdate: return ref c.lateUpdateSlot;
            default: return ref c.physicsSlot;
        }
    }

    public void Add(Component c)
    {
        Slot(c) = items.Count;
        items.Add(c);
    }

    /// <summary>
    /// Takes the component out. A destroyed component is never a member once it has been taken out of all three
    /// lists, so this is the member that equality of engine objects would find, the same one or a destroyed one.
    /// </summary>
    public void Remove(Component c)
    {
        ref int slot = ref Slot(c);
        if (slot < 0 || slot >= items.Count || !ReferenceEquals(items[slot], c)) return;
        items[slot] = null;
        slot = -1;
        gaps++;
    }

    public void Clear()
    {
        foreach (var c in items)
            if (c is not null) Slot(c) = -1;
        items.Clear();
        gaps = 0;
    }

    public ReadOnlySpan<Component> Snapshot()
    {
        Close();
        // A nested walk (a hook that ticks the loop) gets its own copy rather than trampling the outer one.
        if (depth++ > 0) return items.ToArray()!;
        if (buffer.Length < items.Count) buffer = new Component[Math.Max(items.Count, buffer.Length * 2)];
        items.CopyTo(buffer!);
        return buffer.AsSpan(0, items.Count);
    }

    public void Release()
    {
        if (--depth == 0) Array.Clear(buffer);
    }

    /// <summary>Closes the gaps of the members that left, the others keeping their order.</summary>
    void Close()
    {
        if (gaps == 0) return;
        var members = CollectionsMarshal.AsSpan(items);
        int kept = 0;
        foreach (var c in members)
        {
            if (c is null) continue;
            Slot(c) = kept;
            members[kept++] = c;
        }
        items.RemoveRange(kept, items.Count - kept);
        gaps = 0;
    }
}
