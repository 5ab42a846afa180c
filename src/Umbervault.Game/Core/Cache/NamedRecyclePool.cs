using Umbervault.Engine.Scene;

namespace Umbervault.Game.Core.Cache;

/// <summary>Free objects filed by name, and the objects handed out, as the object cache and the pool model keep them.</summary>
public abstract class NamedRecyclePool : Component
{
    public Dictionary<string, List<RecycleObject>> gbPool = new(StringComparer.Ordinal);
    public Dictionary<SceneObject, RecycleObject> useing = new(ReferenceEqualityComparer.Instance);

    public void AddPool(RecycleObject record)
    {
        if (!gbPool.TryGetValue(record.name, out var free)) gbPool[record.name] = free = [];
        free.Add(record);
    }

    /// <summary>The first free object filed under the name, now in use; none when there is none.</summary>
    public RecycleObject? GetPool(string name)
    {
        if (!gbPool.TryGetValue(name, out var free) || free.Count == 0) return null;
        var record = free[0];
        free.RemoveAt(0);
        useing[record.gb] = record;
        return record;
    }
}
