using System.Runtime.InteropServices;

namespace Umbervault.Engine.Scene;

/// <summary>
/// An ordered set of components that can be walked while hooks add and remove members: the walk sees a snapshot
/// taken into a reused buffer, so a frame allocates nothing.
/// </summary>
internal sealed class ComponentList
{
    readonly List<Component> items = [];
    Component[] buffer = new Component[64];
    int depth;

    public void Add(Component c) => items.Add(c);

    /// <summary>
    /// Removes the first member equal to <paramref name="c"/> as engine objects compare: the same one while it
    /// lives, else the first destroyed one. It looks at the reference or the flag, with no call on each member, as a
    /// crowd's deaths remove many components from lists of thousands.
    /// </summary>
    public void Remove(Component c)
    {
        var members = CollectionsMarshal.AsSpan(items);
        bool alive = EngineObject.IsAlive(c);
        for (int i = 0; i < members.Length; i++)
        {
            var member = members[i];
            bool same = alive ? ReferenceEquals(member, c) : member is { IsDestroyed: true };
            if (!same) continue;
            items.RemoveAt(i);
            return;
        }
    }

    public void Clear() => items.Clear();

    public ReadOnlySpan<Component> Snapshot()
    {
        // A nested walk (a hook that ticks the loop) gets its own copy rather than trampling the outer one.
        if (depth++ > 0) return items.ToArray();
        if (buffer.Length < items.Count) buffer = new Component[Math.Max(items.Count, buffer.Length * 2)];
        items.CopyTo(buffer);
        return buffer.AsSpan(0, items.Count);
    }

    public void Release()
    {
        if (--depth == 0) Array.Clear(buffer);
    }
}
