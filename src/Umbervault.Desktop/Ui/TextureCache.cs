namespace Umbervault.Desktop.Ui;

/// <summary>
/// Textures made on demand and kept while they are drawn; one not drawn for <see cref="KeepFrames"/> frames is
/// released. Lookups of an existing entry allocate nothing.
/// </summary>
public abstract class TextureCache<TKey, TValue> : IDisposable where TKey : notnull
{
    public const int KeepFrames = 600;
    const int SweepEvery = 120;

    readonly Dictionary<TKey, (TValue Value, long LastUsed)> entries = [];
    readonly List<TKey> stale = [];
    long frame;

    public int Count => entries.Count;

    protected abstract TValue Create(TKey key);
    protected abstract void Release(TValue value);

    public TValue Get(TKey key)
    {
        if (entries.TryGetValue(key, out var entry))
        {
            entries[key] = (entry.Value, frame);
            return entry.Value;
        }
        var value = Create(key);
        entries[key] = (value, frame);
        return value;
    }

    /// <summary>Called once a frame: counts frames and now and then releases what has gone unused.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % SweepEvery != 0) return;
        stale.Clear();
        foreach (var (key, entry) in entries)
            if (frame - entry.LastUsed > KeepFrames) stale.Add(key);
        foreach (var key in stale)
        {
            Release(entries[key].Value);
            entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            Release(entry.Value);
        entries.Clear();
        GC.SuppressFinalize(this);
    }
}
