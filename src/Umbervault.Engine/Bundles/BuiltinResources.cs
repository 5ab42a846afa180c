namespace Umbervault.Engine.Bundles;

/// <summary>
/// Resources built into the application, needing no bundle: what the game shows before its bundles are patched.
/// The content project registers them by path; paths ignore letter case and either kind of slash. Each resource is
/// made on first use and the same object handed out again.
/// </summary>
public static class BuiltinResources
{
    sealed class Entry(Type type, Func<Asset> create)
    {
        Asset? made;
        public Type Type { get; } = type;
        public Asset Get() => made ??= create();
    }

    static readonly Dictionary<string, List<Entry>> entries = new(StringComparer.OrdinalIgnoreCase);
    static readonly Lock gate = new();

    /// <summary>Registers a resource; one registered earlier at the same path with the same type is replaced.</summary>
    public static void Register<T>(string path, Func<T> create) where T : Asset
    {
        ArgumentNullException.ThrowIfNull(create);
        string key = Normalize(path);
        lock (gate)
        {
            if (!entries.TryGetValue(key, out var list)) entries[key] = list = [];
            list.RemoveAll(e => e.Type == typeof(T));
            list.Add(new Entry(typeof(T), () => create()));
        }
    }

    public static void RegisterText(string path, string text) =>
        Register(path, () => new TextAsset(LastSegment(path), text));

    public static void RegisterBytes(string path, byte[] bytes) =>
        Register(path, () => new TextAsset(LastSegment(path), bytes));

    public static bool Contains(string path)
    {
        lock (gate) return entries.ContainsKey(Normalize(path));
    }

    /// <summary>The resource at that path of that type, or null when none is registered.</summary>
    public static T? Load<T>(string path) where T : Asset
    {
        Entry? entry;
        lock (gate)
            entry = entries.TryGetValue(Normalize(path), out var list) ? list.FirstOrDefault(e => typeof(T).IsAssignableFrom(e.Type)) : null;
        return entry?.Get() as T;
    }

    public static IReadOnlyList<string> Paths
    {
        get { lock (gate) return [.. entries.Keys]; }
    }

    static string Normalize(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        return path.Replace('\\', '/').Trim('/');
    }

    static string LastSegment(string path)
    {
        string normal = Normalize(path);
        return normal[(normal.LastIndexOf('/') + 1)..];
    }
}
