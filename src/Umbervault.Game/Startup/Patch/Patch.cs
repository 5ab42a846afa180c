using System.Globalization;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Serialization;

namespace Umbervault.Game.Startup.Patch;

/// <summary>
/// The names of the patch files and the operations that read, compare, unpack and write checksums. A checksum in
/// memory is a map from file name to entry in the order of its list; failures are logged and give none.
/// </summary>
public static class Patch
{
    public const string ChecksumName = "checksum";
    public const string TxtFormat = "{0}.txt";
    public const string FilesFolder = "Files";
    const int UnzipChunk = 2048;

    /// <summary>The application's packaged assets; the host points it at the packaged content.</summary>
    public static string StreamingAssetsPath { get; set; } = Path.Combine(AppContext.BaseDirectory, "StreamingAssets");

    /// <summary>The version name of a patch's checksum: "checksum12" for version 12.</summary>
    public static string GetChecksumFileName(int patchVersion) =>
        ChecksumName + patchVersion.ToString(CultureInfo.InvariantCulture);

    public static string GetChecksumTXTFileName(int patchVersion) =>
        string.Format(CultureInfo.InvariantCulture, TxtFormat, GetChecksumFileName(patchVersion));

    public static string GetChecksumTXTFileName() => string.Format(CultureInfo.InvariantCulture, TxtFormat, ChecksumName);

    public static PatchInfo? ParseChecksum(string text) => Paser.Deserialize<PatchInfo>(text);

    /// <summary>
    /// The checksum map in list order; a name listed twice keeps its first entry, and an entry without a name, which
    /// no file could be looked up by, is left out and logged. None for no list.
    /// </summary>
    public static OrderedDictionary<string, FilePatchInfo>? ParseChecksumToDictionary(PatchInfo? patchInfo)
    {
        if (patchInfo?.filePatchInfos is not { Count: > 0 } list) return null;
        var map = new OrderedDictionary<string, FilePatchInfo>(StringComparer.Ordinal);
        foreach (var entry in list)
        {
            if (entry is null) continue;
            if (entry.name is null)
            {
                Log.Error("A checksum entry without a name is left out");
                continue;
            }
            if (!map.TryAdd(entry.name, entry)) Log.Error(string.Format("重複檔名: {0}", entry.name));
        }
        return map;
    }

    public static OrderedDictionary<string, FilePatchInfo>? ParseChecksum(byte[]? bytes)
    {
        if (bytes is not { Length: > 0 }) return null;
        return ParseChecksumToDictionary(ParseChecksum(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF')));
    }

    /// <summary>The first entry of a zip archive, opened with the password when one is given; none for an empty or unreadable archive or a wrong password.</summary>
    public static byte[]? UnZipOneFile(byte[]? zipBytes, string? password)
    {
        if (zipBytes is not { Length: > 0 }) return null;
        using var stream = new MemoryStream(zipBytes, writable: false);
        return UnZipOneFile(stream, password, UnzipChunk);
    }

    public static byte[]? UnZipOneFile(Stream zipStream, string? password, int bufferSize)
    {
        try
        {
            // The platform's reader cannot open a sealed archive, so one with a password is read by our own.
            if (!string.IsNullOrEmpty(password)) return SealedZip.ReadFirstEntry(AllOf(zipStream), password, bufferSize);
            using var archive = new ZipArchive(zipStream, ZipArchiveMode.Read, leaveOpen: true);
            var entry = archive.Entries.FirstOrDefault(e => !e.FullName.EndsWith('/'));
            if (entry is null) return null;
            if (entry.IsEncrypted) throw new InvalidDataException("The archive is sealed and no password was given.");
            using var input = entry.Open();
            return SealedZip.ReadChecked(input, entry.Length, entry.Crc32, bufferSize);
        }
        catch (InvalidDataException e)
        {
            Console.WriteLine(e.Message);
            return null;
        }
    }

    static byte[] AllOf(Stream stream)
    {
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    /// <summary>Writes the whole input into the archive as one entry; false when there is no input.</summary>
    public static bool Zip(ZipArchive zipOutputStream, Stream? zipStream, string fileName)
    {
        if (zipStream is null) return false;
        var entry = zipOutputStream.CreateEntry(fileName, CompressionLevel.Optimal);
        using var output = entry.Open();
        zipStream.CopyTo(output);
        return true;
    }

    /// <summary>32 upper-case hexadecimal digits, as the checksums hold them.</summary>
    public static string GetMD5(Stream stream) => Convert.ToHexString(MD5.HashData(stream));

    public static string GetMD5(byte[] bytes) => Convert.ToHexString(MD5.HashData(bytes));

    public static string GetStreamingAssetFilePath() => Path.Combine(StreamingAssetsPath, AssetBundleManager.PlatformName);

    public static string GetFilePathInStreamingAsset(string fileName) =>
        Path.Combine(GetStreamingAssetFilePath(), FilesFolder, fileName);

    /// <summary>The packaged checksum, or none.</summary>
    public static OrderedDictionary<string, FilePatchInfo>? LoadStreamingAssetChecksum()
    {
        string path = Path.Combine(GetStreamingAssetFilePath(), GetChecksumTXTFileName());
        try
        {
            return ParseChecksum(path.Contains("://", StringComparison.Ordinal) ? Fetch(path) : File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or HttpRequestException
                                      or TaskCanceledException or UriFormatException)
        {
            Log.Error(e.Message);
            return null;
        }
    }

    // Packaged files reachable only as an address are read in full before the caller goes on.
    static byte[]? Fetch(string address)
    {
        using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
        using var answer = client.GetAsync(address).GetAwaiter().GetResult();
        if (!answer.IsSuccessStatusCode)
        {
            Log.Error(answer.ReasonPhrase ?? answer.StatusCode.ToString());
            Log.Error(string.Format("Load: {0} fail", address));
            return null;
        }
        return answer.Content.ReadAsByteArrayAsync().GetAwaiter().GetResult();
    }

    /// <summary>
    /// Whether the entry is newer than what the checksum holds for its name: true without a checksum or without that
    /// name, else only for a greater version.
    /// </summary>
    public static bool IsFileNewerThanChecksum(FilePatchInfo? filePatchInfo, IReadOnlyDictionary<string, FilePatchInfo>? checksum)
    {
        if (filePatchInfo is null)
        {
            Log.Error("FilePatchInfo is null");
            return false;
        }
        if (checksum is null || !checksum.TryGetValue(filePatchInfo.name, out var known)) return true;
        return known.version < filePatchInfo.version;
    }
}
