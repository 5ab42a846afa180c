namespace Umbervault.Engine.Bundles;

/// <summary>
/// The list of bundles and what each depends on, packed by the content build into a bundle of its own.
/// Bundle names ignore letter case.
/// </summary>
public sealed class BundleManifest : Asset
{
    public const string AssetName = "AssetBundleManifest";

    readonly List<string> order = [];
    readonly Dictionary<string, string[]> direct = new(StringComparer.OrdinalIgnoreCase);

    public BundleManifest(string name = AssetName) : base(name) { }

    public IReadOnlyList<string> AllBundles => order;

    public bool Contains(string bundle) => direct.ContainsKey(bundle);

    /// <summary>Adds a bundle, or replaces the dependencies of one already listed (keeping its place).</summary>
    public BundleManifest Add(string bundle, params IEnumerable<string> dependencies)
    {
        ArgumentException.ThrowIfNullOrEmpty(bundle);
        string[] deps = [.. dependencies.Where(d => !string.Equals(d, bundle, StringComparison.OrdinalIgnoreCase))
            .Distinct(StringComparer.OrdinalIgnoreCase)];
        if (!direct.ContainsKey(bundle)) order.Add(bundle);
        direct[bundle] = deps;
        return this;
    }

    public IReadOnlyList<string> GetDirectDependencies(string bundle) => direct.TryGetValue(bundle, out var deps) ? deps : [];

    /// <summary>
    /// Every bundle the given one needs, directly or through others, in the manifest's order; a dependency the
    /// manifest names but does not list comes after those it lists. The bundle itself is never among them.
    /// </summary>
    public IReadOnlyList<string> GetAllDependencies(string bundle)
    {
        var found = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        var unlisted = new List<string>();
        var stack = new Stack<string>();
        stack.Push(bundle);
        while (stack.Count > 0)
        {
            foreach (string dep in GetDirectDependencies(stack.Pop()))
            {
                if (string.Equals(dep, bundle, StringComparison.OrdinalIgnoreCase) || !found.Add(dep)) continue;
                if (!direct.ContainsKey(dep)) unlisted.Add(dep);
                stack.Push(dep);
            }
        }
        return [.. order.Where(found.Contains), .. unlisted];
    }

    internal byte[] Encode()
    {
        using var buffer = new MemoryStream();
        using (var writer = new BinaryWriter(buffer))
        {
            writer.Write(order.Count);
            foreach (string bundle in order)
            {
                writer.Write(bundle);
                writer.Write(direct[bundle].Length);
                foreach (string dep in direct[bundle]) writer.Write(dep);
            }
        }
        return buffer.ToArray();
    }

    internal static BundleManifest Decode(string name, byte[] payload)
    {
        var manifest = new BundleManifest(name);
        using var reader = new BinaryReader(new MemoryStream(payload, writable: false));
        try
        {
            int count = BundleFormat.ReadCount(reader);
            for (int i = 0; i < count; i++)
            {
                string bundle = reader.ReadString();
                var deps = new string[BundleFormat.ReadCount(reader)];
                for (int d = 0; d < deps.Length; d++) deps[d] = reader.ReadString();
                manifest.Add(bundle, deps);
            }
        }
        catch (EndOfStreamException e) { throw new InvalidDataException("manifest is cut short", e); }
        catch (FormatException e) { throw new InvalidDataException("manifest is damaged: " + e.Message, e); }
        return manifest;
    }
}
