/*
 * Gives the packed bundles and a manifest bundle their checksum entries, then lays out the whole
 * output tree and swaps it in. Write compares each bundle with the checksum list of the last
 * build, so that list has to be read before the swap replaces it. WriteAll fills a staging folder
 * from the in-memory bytes, and Replace moves its packaged and storage folders over the old ones.
 * A failure while staging therefore leaves the last output as it was.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Umbervault.Engine.Bundles;

namespace Umbervault.Content.Core.Packing;

/// <summary>
/// Writes packed content into the output folder (<see cref="ContentLayout"/>). A bundle keeps its version while its
/// bytes stay the same and goes up by one when they change, so a copy a client downloaded earlier is never taken
/// for newer than a changed packaged one. The folders are made aside and then put in place whole.
/// </summary>
public static class ContentWriter
{
    /// <summary>
    /// Stamped on every zip entry in place of the current time, so packing unchanged bytes again
    /// does not alter an archive through its timestamp.
    /// </summary>
    static readonly DateTimeOffset FixedTime = new(2024, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static ChecksumList Write(PackedContent packed, string output)
    {
        var files = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        var manifest = new BundleManifest();
        foreach (var bundle in packed.Bundles.OrderBy(b => b.BundleName, StringComparer.Ordinal))
        {
            manifest.Add(bundle.BundleName);
            files[bundle.BundleName] = bundle.ToArray();
        }
        // Added after the loop, once the manifest names every bundle. Being in the same map, it
        // gets a checksum entry, a version and a patch zip like the others.
        files[ContentLayout.Platform] = new BundleWriter(ContentLayout.Platform).AddManifest(manifest).ToArray();

        // Grouping keeps the first entry of a repeated name, where ToDictionary alone would throw.
        var previous = ChecksumList.Read(ContentLayout.PackagedChecksum(output)).FilePatchInfos
            .GroupBy(e => e.Name).ToDictionary(g => g.Key, g => g.First());
        var checksum = new ChecksumList([.. files.Select(file => Entry(file.Key, file.Value, previous.GetValueOrDefault(file.Key)))]);

        // Lies inside the output folder so the later moves stay on one volume, and the random name
        // keeps builds running at once apart.
        string staging = Path.Combine(output, ".staging-" + Guid.NewGuid().ToString("N"));
        try
        {
            WriteAll(staging, packed, files, checksum);
            Replace(staging, output, ContentLayout.Packaged);
            Replace(staging, output, ContentLayout.Storage);
        }
        finally
        {
            // Clears what was not moved after a success, and the half-written tree after a
            // failure.
            if (Directory.Exists(staging)) Directory.Delete(staging, recursive: true);
        }
        return checksum;
    }

    static ChecksumEntry Entry(string name, byte[] bytes, ChecksumEntry? before)
    {
        string md5 = Convert.ToHexString(MD5.HashData(bytes));
        // A bundle last at version 3 stays at 3 with the same MD5 and becomes 4 with another; a
        // name not listed before starts at 1.
        int version = before is null ? 1 : before.Md5 == md5 ? before.Version : before.Version + 1;
        return new ChecksumEntry(name, md5, version, bytes.LongLength);
    }

    static void WriteAll(string root, PackedContent packed, SortedDictionary<string, byte[]> files, ChecksumList checksum)
    {
        string bundles = Directory.CreateDirectory(ContentLayout.PackagedBundles(root)).FullName;
        foreach (var (name, bytes) in files) File.WriteAllBytes(Path.Combine(bundles, name), bytes);
        // Encoded once without a byte order mark, so the packaged checksum and the zipped one
        // below hold the same bytes.
        byte[] checksumBytes = new UTF8Encoding(false).GetBytes(checksum.ToJson());
        File.WriteAllBytes(ContentLayout.PackagedChecksum(root), checksumBytes);

        string builtIns = Directory.CreateDirectory(ContentLayout.BuiltIns(root)).FullName;
        foreach (var (name, bytes) in packed.BuiltIns)
        {
            // Names may contain slashes, as in "Config/...", so each file's parent folder is
            // created first.
            string file = Path.Combine(builtIns, name.Replace('/', Path.DirectorySeparatorChar) + ".bytes");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }

        string tables = Directory.CreateDirectory(ContentLayout.Tables(root)).FullName;
        foreach (var (name, bytes) in packed.TableFiles) File.WriteAllBytes(Path.Combine(tables, name), bytes);

        foreach (var (path, bytes) in packed.StorageFiles)
        {
            string file = Path.Combine(root, ContentLayout.Storage, path.Replace('/', Path.DirectorySeparatorChar));
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }

        string patches = Directory.CreateDirectory(ContentLayout.Patches(root)).FullName;
        string checksumName = ContentLayout.ChecksumName(ContentLayout.PatchVersion);
        WriteZip(Path.Combine(patches, checksumName + ".zip"), checksumName + ".txt", checksumBytes);
        foreach (var entry in checksum.FilePatchInfos)
        {
            // Each zip goes in a folder named after its bundle's own version, so bundles of one
            // build can lie in different folders.
            string folder = Directory.CreateDirectory(Path.Combine(patches, entry.Version.ToString(System.Globalization.CultureInfo.InvariantCulture))).FullName;
            WriteZip(Path.Combine(folder, entry.Name + ".zip"), entry.Name, files[entry.Name]);
        }
    }

    static void WriteZip(string path, string entryName, byte[] content)
    {
        using var zip = new ZipArchive(File.Create(path), ZipArchiveMode.Create);
        var entry = zip.CreateEntry(entryName, CompressionLevel.Optimal);
        // Must be set before Open, because an archive in create mode refuses the change once the
        // entry has been opened for writing.
        entry.LastWriteTime = FixedTime;
        using var stream = entry.Open();
        stream.Write(content);
    }

    static void Replace(string staging, string output, string folder)
    {
        string target = Path.Combine(output, folder);
        // Two builds packing at once may put their folder in place between our delete and move; the later one wins.
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                // Directory.Move fails on an existing target, so the old folder has to go first.
                if (Directory.Exists(target)) Directory.Delete(target, recursive: true);
                Directory.Move(Path.Combine(staging, folder), target);
                return;
            }
            catch (IOException) when (attempt < 5)
            {
                Thread.Sleep(50 * attempt);
            }
        }
    }
}
