/*
 * Compresses and expands whole byte blocks through in-memory streams, so input and result are both
 * held in full.
 */
using System.IO.Compression;

namespace Umbervault.Engine.Storage;

/// <summary>Gzip compression of byte blocks. Corrupt input throws <see cref="InvalidDataException"/>.</summary>
public static class GZip
{
    public static byte[] Compress(ReadOnlySpan<byte> data)
    {
        using var output = new MemoryStream();
        // The inner using closes the gzip stream before ToArray, since closing writes the last
        // block and trailer; leaveOpen keeps the buffer usable afterwards.
        using (var gzip = new GZipStream(output, CompressionLevel.Optimal, leaveOpen: true))
            gzip.Write(data);
        return output.ToArray();
    }

    public static byte[] Decompress(ReadOnlySpan<byte> data)
    {
        using var input = new MemoryStream(data.ToArray(), writable: false);
        using var gzip = new GZipStream(input, CompressionMode.Decompress);
        using var output = new MemoryStream();
        gzip.CopyTo(output);
        return output.ToArray();
    }
}
