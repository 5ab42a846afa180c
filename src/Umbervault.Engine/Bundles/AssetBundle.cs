using Umbervault.Engine.Diagnostics;

namespace Umbervault.Engine.Bundles;

/// <summary>
/// An open bundle file. Assets are found by name without regard to letter case and by type; each is read once and
/// the same object is handed out again. <see cref="Unload"/> closes the bundle; assets already read stay usable.
/// </summary>
public sealed class AssetBundle
{
    readonly record struct Entry(string Name, AssetKind Kind, int Offset, int Length);

    readonly Entry[] entries;
    readonly Dictionary<string, List<int>> byName = new(StringComparer.OrdinalIgnoreCase);
    readonly Asset?[] read;
    byte[]? data;

    // The bytes of each file read, for as long as anything still holds them (an asset read from them, or garbage
    // not yet collected): a bundle opened again, as the home's are after every raid, takes them up again rather
    // than reading a second copy, so a bundle of music (megabytes) does not stand twice in memory.
    static readonly Dictionary<string, (WeakReference<byte[]> Bytes, long Length, DateTime Written)> files = new(StringComparer.Ordinal);

    AssetBundle(string name, Entry[] entries, byte[] data)
    {
        Name = name;
        this.entries = entries;
        this.data = data;
        read = new Asset?[entries.Length];
        for (int i = 0; i < entries.Length; i++)
        {
            if (!byName.TryGetValue(entries[i].Name, out var list)) byName[entries[i].Name] = list = [];
            list.Add(i);
        }
    }

    /// <summary>The name the content build gave the bundle.</summary>
    public string Name { get; }

    public bool IsLoaded => data is not null;

    /// <summary>Opens a bundle file. A missing file throws <see cref="FileNotFoundException"/>, a damaged one <see cref="InvalidDataException"/>.</summary>
    public static AssetBundle LoadFromFile(string path)
    {
        if (!File.Exists(path)) throw new FileNotFoundException($"Bundle file not found: {path}", path);
        return LoadFromMemory(ReadFile(Path.GetFullPath(path)), path);
    }

    static byte[] ReadFile(string path)
    {
        var info = new FileInfo(path);
        lock (files)
            if (files.TryGetValue(path, out var known) && known.Length == info.Length && known.Written == info.LastWriteTimeUtc
                && known.Bytes.TryGetTarget(out var held))
                return held;
        var bytes = File.ReadAllBytes(path);
        lock (files) files[path] = (new WeakReference<byte[]>(bytes), bytes.Length, info.LastWriteTimeUtc);
        return bytes;
    }

    public static AssetBundle LoadFromMemory(byte[] data) => LoadFromMemory(data, "memory");

    static AssetBundle LoadFromMemory(byte[] data, string source)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(data, writable: false));
            if (data.Length < BundleFormat.Signature.Length + 1 || !data.AsSpan(0, BundleFormat.Signature.Length).SequenceEqual(BundleFormat.Signature))
                throw new InvalidDataException("not a bundle file");
            reader.BaseStream.Position = BundleFormat.Signature.Length;
            byte version = reader.ReadByte();
            if (version != BundleFormat.Version) throw new InvalidDataException($"bundle format {version} is not known");

            string name = reader.ReadString();
            var index = new (string Name, AssetKind Kind, int Length)[BundleFormat.ReadCount(reader)];
            for (int i = 0; i < index.Length; i++)
                index[i] = (reader.ReadString(), new AssetKind(reader.ReadString()), BundleFormat.ReadCount(reader));

            long offset = reader.BaseStream.Position;
            var entries = new Entry[index.Length];
            for (int i = 0; i < index.Length; i++)
            {
                entries[i] = new Entry(index[i].Name, index[i].Kind, (int)offset, index[i].Length);
                offset += index[i].Length;
            }
            if (offset != data.Length) throw new InvalidDataException("asset data does not match the index");
            return new AssetBundle(name, entries, data);
        }
        catch (EndOfStreamException e)
        {
            throw new InvalidDataException($"Bundle {source} is cut short", e);
        }
        catch (Exception e) when (e is InvalidDataException or FormatException)
        {
            throw new InvalidDataException($"Bundle {source} is damaged: {e.Message}", e);
        }
    }

    public IReadOnlyList<string> GetAllAssetNames() => [.. entries.Select(e => e.Name)];

    public bool Contains(string assetName) => byName.ContainsKey(assetName);

    /// <summary>The asset of that name and type, or null when the bundle has none.</summary>
    public T? LoadAsset<T>(string assetName) where T : Asset => (T?)LoadAsset(assetName, typeof(T));

    /// <summary>The first asset of that name of any type.</summary>
    public Asset? LoadAsset(string assetName) => LoadAsset(assetName, typeof(Asset));

    public Asset? LoadAsset(string assetName, Type type)
    {
        ArgumentNullException.ThrowIfNull(assetName);
        if (data is null) throw new InvalidOperationException($"Bundle {Name} was unloaded");
        if (!byName.TryGetValue(assetName, out var candidates)) return null;
        foreach (int i in candidates)
        {
            var readAs = AssetReaders.TypeOf(entries[i].Kind);
            if (readAs is null)
            {
                Log.Warning($"Bundle {Name}: asset {entries[i].Name} has the unknown kind \"{entries[i].Kind}\"");
                continue;
            }
            if (type.IsAssignableFrom(readAs)) return read[i] ??= Read(entries[i]);
        }
        return null;
    }

    /// <summary>Closes the bundle. Assets read from it stay alive; asking it for more throws.</summary>
    public void Unload() => data = null;

    Asset Read(Entry entry) => AssetReaders.Read(entry.Kind, entry.Name, data.AsMemory(entry.Offset, entry.Length));
}
