namespace Umbervault.Desktop.Ui;

/// <summary>
/// Textures made on demand and kept while they are drawn; one not drawn for <see cref="KeepFrames"/> frames is
/// released, and one of at least <see cref="LargePixels"/> (a screen-sized picture such as the title's, tens of
/// megabytes) once it has gone a sweep undrawn, so that it does not stay in memory long after its screen has closed.
/// Lookups of an existing entry allocate nothing.
/// </summary>
public abstract class TextureCache<TKey, TValue> : IDisposable where TKey : notnull
{
    public const int KeepFrames = 600;
    public const int SweepEvery = 120;
    public const long LargePixels = 1 << 20;

    readonly Dictionary<TKey, (TValue Value, long LastUsed)> entries = [];
    readonly List<TKey> stale = [];
    long frame;

    public int Count => entries.Count;

    protected abstract TValue Create(TKey key);
    protected abstract void Release(TValue value);

    /// <summary>How many pixels the value holds on the card of its own (none for a place on a shared sheet).</summary>
    protected abstract long PixelsOf(TValue value);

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
        {
            var idle = frame - entry.LastUsed;
            if (idle > KeepFrames || (idle > SweepEvery && PixelsOf(entry.Value) >= LargePixels)) stale.Add(key);
        }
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
        ReleaseRest();
        GC.SuppressFinalize(this);
    }

    /// <summary>Called once the textures are released, for what else the cache holds.</summary>
    protected virtual void ReleaseRest() { }
}
