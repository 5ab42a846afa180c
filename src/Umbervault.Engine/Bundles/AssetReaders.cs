namespace Umbervault.Engine.Bundles;

/// <summary>
/// Turns the stored bytes of an asset into its object, by kind. The engine's own kinds are known from the start;
/// the content project registers its further kinds before any bundle is read.
/// </summary>
public static class AssetReaders
{
    // A reader takes its own copy of the bytes, or (in place) a window on the bundle's, which it then keeps alive.
    readonly record struct Reader(Type Type, Func<string, byte[], Asset>? Read, Func<string, ReadOnlyMemory<byte>, Asset>? ReadInPlace);

    static readonly Dictionary<AssetKind, Reader> readers = [];
    static readonly Lock gate = new();

    static AssetReaders()
    {
        Register(AssetKind.Text, (name, bytes) => new TextAsset(name, bytes));
        Register(AssetKind.Bytes, (name, bytes) => new TextAsset(name, bytes));
        Register(AssetKind.TemplateReference, (name, bytes) => new TemplateReference(name, System.Text.Encoding.UTF8.GetString(bytes)));
        Register(AssetKind.SpriteSvg, (name, bytes) => new SvgSprite(name, System.Text.Encoding.UTF8.GetString(bytes)));
        // Music runs to megabytes, and a bundle holds one piece: the recipe reads it where it lies.
        RegisterInPlace(AssetKind.AudioRecipe, (name, bytes) => new AudioRecipe(name, bytes));
        Register(AssetKind.Manifest, BundleManifest.Decode);
    }

    public static void Register<T>(AssetKind kind, Func<string, byte[], T> read) where T : Asset
    {
        ArgumentNullException.ThrowIfNull(kind.Tag);
        lock (gate) readers[kind] = new Reader(typeof(T), read, null);
    }

    /// <summary>A kind whose objects keep the bundle's bytes rather than a copy; the bytes never change.</summary>
    public static void RegisterInPlace<T>(AssetKind kind, Func<string, ReadOnlyMemory<byte>, T> read) where T : Asset
    {
        ArgumentNullException.ThrowIfNull(kind.Tag);
        lock (gate) readers[kind] = new Reader(typeof(T), null, read);
    }

    public static bool IsKnown(AssetKind kind)
    {
        lock (gate) return readers.ContainsKey(kind);
    }

    /// <summary>The type a kind reads as, or null for a kind nobody registered.</summary>
    public static Type? TypeOf(AssetKind kind)
    {
        lock (gate) return readers.TryGetValue(kind, out var reader) ? reader.Type : null;
    }

    internal static Asset Read(AssetKind kind, string name, ReadOnlyMemory<byte> payload)
    {
        Reader reader;
        lock (gate)
            if (!readers.TryGetValue(kind, out reader))
                throw new InvalidDataException($"no reader for asset kind \"{kind}\"");
        return reader.ReadInPlace is { } inPlace ? inPlace(name, payload) : reader.Read!(name, payload.ToArray());
    }
}
