using System.Formats.Tar;

namespace Umbervault.Engine.Storage;

/// <summary>Unpacking tar archives held in memory; entries that lead outside the target folder throw <see cref="IOException"/>.</summary>
public static class Tar
{
    public static void ExtractToDirectory(ReadOnlySpan<byte> archive, string folder, bool overwrite = true)
    {
        Directory.CreateDirectory(folder);
        using var input = new MemoryStream(archive.ToArray(), writable: false);
        TarFile.ExtractToDirectory(input, folder, overwrite);
    }
}
