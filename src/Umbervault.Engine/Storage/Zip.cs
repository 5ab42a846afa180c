using System.IO.Compression;

namespace Umbervault.Engine.Storage;

/// <summary>Reading zip archives: whole into memory, or unpacked into a folder (never outside it).</summary>
public static class Zip
{
    /// <summary>The files of an archive by their names inside it; folders are left out.</summary>
    public static IReadOnlyDictionary<string, byte[]> ReadAll(ReadOnlySpan<byte> archive)
    {
        using var input = new MemoryStream(archive.ToArray(), writable: false);
        using var zip = new ZipArchive(input, ZipArchiveMode.Read);
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var entry in zip.Entries)
        {
            if (entry.FullName.EndsWith('/')) continue;
            using var stream = entry.Open();
            using var buffer = new MemoryStream();
            stream.CopyTo(buffer);
            files[entry.FullName] = buffer.ToArray();
        }
        return files;
    }

    /// <summary>Unpacks into <paramref name="folder"/>; an entry whose name leads outside it throws <see cref="IOException"/>.</summary>
    public static void ExtractToDirectory(ReadOnlySpan<byte> archive, string folder, bool overwrite = true)
    {
        Directory.CreateDirectory(folder);
        using var input = new MemoryStream(archive.ToArray(), writable: false);
        ZipFile.ExtractToDirectory(input, folder, overwrite);
    }
}
