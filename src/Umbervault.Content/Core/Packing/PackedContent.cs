using Umbervault.Engine.Bundles;

namespace Umbervault.Content.Core.Packing;

/// <summary>What one packing run made, before it is written: bundles, loose table and storage files, built-in resources.</summary>
public sealed class PackedContent
{
    readonly Dictionary<string, BundleWriter> bundles = new(StringComparer.OrdinalIgnoreCase);

    public List<ContentProblem> Problems { get; } = [];

    public IEnumerable<BundleWriter> Bundles => bundles.Values;

    /// <summary>Tables as the storage serves them for download by name ("BuildingSetting.bytes", "Localization.txt").</summary>
    public SortedDictionary<string, byte[]> TableFiles { get; } = new(StringComparer.Ordinal);

    /// <summary>Further files of the storage, by path below it ("production/files/node/0/files/AssetNodeList.txt").</summary>
    public SortedDictionary<string, byte[]> StorageFiles { get; } = new(StringComparer.Ordinal);

    /// <summary>Resources built into the application, by path ("TipSetting").</summary>
    public SortedDictionary<string, byte[]> BuiltIns { get; } = new(StringComparer.Ordinal);

    /// <summary>Counts of what went in, for the closing line ("52 tables").</summary>
    public SortedDictionary<string, int> Counts { get; } = new(StringComparer.Ordinal);

    /// <summary>A new bundle; a name that is already taken is a problem placed at <paramref name="file"/>.</summary>
    public BundleWriter? AddBundle(string name, string file, string kind)
    {
        if (bundles.ContainsKey(name))
        {
            Problems.Add(new ContentProblem(file, 0, 0, $"the bundle {name} is made twice; give this {kind} another name"));
            return null;
        }
        Counts[kind] = Counts.GetValueOrDefault(kind) + 1;
        return bundles[name] = new BundleWriter(name);
    }

    public void Problem(string file, int line, int column, string message) => Problems.Add(new ContentProblem(file, line, column, message));
}
