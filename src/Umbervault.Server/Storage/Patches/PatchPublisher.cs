using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Umbervault.Server.Storage.Patches;

/// <summary>
/// Publishes new patch versions for the client's patch step. They go into the server's own storage folder beside
/// its save, which is served before the content build's, so a later build does not wipe what players were told of.
/// A new version lists every file of the version before, with each changed file one version newer.
/// </summary>
public sealed class PatchPublisher(StorageFolder built, StorageFolder published)
{
    /// <summary>The server's own storage folder, under its data folder.</summary>
    public const string FolderName = "storage";

    private const int MaxNameLength = 200;
    private static readonly char[] Forbidden = [.. Path.GetInvalidFileNameChars(), '/', '\\', ':'];

    public StorageFolder Published { get; } = published;

    /// <summary>The patch version the content build announces in its application information; 0 without one.</summary>
    public int BuiltVersion()
    {
        if (built.Resolve("/" + StoragePaths.ApplicationInformation) is not { } file)
            return 0;
        try
        {
            return ApplicationInformation.Entries(File.ReadAllText(file))?.FirstOrDefault()?["patchVersion"] is JsonValue value
                   && value.TryGetValue<int>(out var version) ? version : 0;
        }
        catch (Exception e) when (e is IOException or JsonException or InvalidOperationException or FormatException)
        {
            return 0;
        }
    }

    /// <summary>The checksum of a patch version, published here or by the build; empty when neither has it.</summary>
    public PatchChecksum Checksum(int patchVersion)
    {
        var path = "/" + StoragePaths.Patches + "/" + PatchChecksum.Name(patchVersion) + ".zip";
        var file = Published.Resolve(path) ?? built.Resolve(path);
        return (file is null ? null : PatchChecksum.ReadZip(file)) ?? new PatchChecksum([]);
    }

    /// <summary>
    /// Writes patch version <paramref name="next"/>: the checksum of <paramref name="current"/> with the given files
    /// (bundle file name to bytes) in their new versions. Refuses bad names and a patch that changes nothing.
    /// </summary>
    public PatchChecksum Publish(int current, int next, IReadOnlyDictionary<string, byte[]> files)
    {
        if (Published.Root is not { } root)
            throw new InvalidOperationException("This server has no storage folder of its own to publish into.");
        if (files.Count == 0)
            throw new ArgumentException("A patch needs at least one file.", nameof(files));
        foreach (var name in files.Keys.Where(name => !IsFileName(name)))
            throw new ArgumentException($"\"{name}\" is not a bundle file name.", nameof(files));

        var before = Checksum(current).Files;
        var entries = before.GroupBy(file => file.Name).ToDictionary(group => group.Key, group => group.First());
        var order = before.Select(file => file.Name).Distinct().ToList();
        var changed = new List<string>();
        foreach (var (name, bytes) in files.OrderBy(file => file.Key, StringComparer.Ordinal))
        {
            var md5 = Convert.ToHexString(MD5.HashData(bytes));
            var old = entries.GetValueOrDefault(name);
            if (old?.Md5 == md5)
                continue;
            var entry = new PatchFile(name, md5, (old?.Version ?? 0) + 1, bytes.LongLength);
            PatchChecksum.Zip(Path.Combine(root, StoragePaths.Patches, entry.Version.ToString(CultureInfo.InvariantCulture), name + ".zip"), name, bytes);
            if (old is null)
                order.Add(name);
            entries[name] = entry;
            changed.Add(name);
        }
        if (changed.Count == 0)
            throw new ArgumentException($"Every file is the same as in patch {current}; nothing to publish.", nameof(files));

        var checksum = new PatchChecksum([.. order.Select(name => entries[name])]);
        checksum.WriteZip(Path.Combine(root, StoragePaths.Patches, PatchChecksum.Name(next) + ".zip"), next);
        return checksum;
    }

    private static bool IsFileName(string name) =>
        name.Length is > 0 and <= MaxNameLength && !name.StartsWith('.') && name.IndexOfAny(Forbidden) < 0;
}
