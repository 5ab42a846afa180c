using System.IO.Compression;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Umbervault.Server.Storage.Patches;

/// <summary>
/// The checksum of one patch version as the client downloads it: a zip whose first entry, "checksum{N}.txt", is
/// the JSON list "filePatchInfos". The files of a patch are zips too, each at "{version}/{name}.zip".
/// </summary>
public sealed record PatchChecksum([property: JsonPropertyName("filePatchInfos")] IReadOnlyList<PatchFile> Files)
{
    public static string Name(int patchVersion) => "checksum" + patchVersion.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The checksum in a zip as written by <see cref="WriteZip"/>; none when it cannot be read.</summary>
    public static PatchChecksum? ReadZip(string path)
    {
        try
        {
            using var zip = ZipFile.OpenRead(path);
            if (zip.Entries.Count == 0)
                return null;
            using var stream = zip.Entries[0].Open();
            return JsonSerializer.Deserialize<PatchChecksum>(stream) is { Files: not null } checksum ? checksum : null;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or JsonException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void WriteZip(string path, int patchVersion) =>
        Zip(path, Name(patchVersion) + ".txt", new UTF8Encoding(false).GetBytes(JsonSerializer.Serialize(this)));

    /// <summary>Writes one entry into a new zip, through a temporary file so that a half-written zip is never served.</summary>
    public static void Zip(string path, string entryName, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        using (var zip = new ZipArchive(File.Create(temporary), ZipArchiveMode.Create))
        {
            using var stream = zip.CreateEntry(entryName, CompressionLevel.Optimal).Open();
            stream.Write(content);
        }
        File.Move(temporary, path, overwrite: true);
    }
}
