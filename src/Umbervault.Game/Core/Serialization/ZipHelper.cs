/*
 * Packs and unpacks gzip data in memory, with the text and Base64 methods layered over the byte
 * pair, so each decoding method must undo the same layers its counterpart applied.
 */
using System.IO.Compression;
using System.Text;

namespace Umbervault.Game.Core.Serialization;

/// <summary>Gzip compression of bytes and of UTF-8 texts (the replay record file).</summary>
public static class ZipHelper
{
    const int BlockSize = 1024;

    public static byte[] EncodeGZip(byte[] data)
    {
        using var output = new MemoryStream();
        // The inner using must close before ToArray: disposing the gzip stream writes the last
        // block and trailer, and leaveOpen keeps the output usable afterwards.
        using (var gzip = new GZipStream(output, CompressionMode.Compress, leaveOpen: true))
            gzip.Write(data);
        return output.ToArray();
    }

    /// <summary>Throws on data that is not gzip.</summary>
    public static byte[] DecodeGZip(byte[] data)
    {
        using var gzip = new GZipStream(new MemoryStream(data, writable: false), CompressionMode.Decompress);
        using var output = new MemoryStream();
        // Read may return fewer bytes than the block holds, so only the count read is copied; zero
        // marks the end.
        var block = new byte[BlockSize];
        int read;
        while ((read = gzip.Read(block, 0, block.Length)) > 0) output.Write(block, 0, read);
        return output.ToArray();
    }

    public static byte[] GZip(string text) => EncodeGZip(Encoding.UTF8.GetBytes(text));

    public static string UnGZip(byte[] data) => Encoding.UTF8.GetString(DecodeGZip(data));

    public static string GZipBase64(string text) => Convert.ToBase64String(GZip(text));

    public static string UnGZipBase64(string base64) => UnGZip(Convert.FromBase64String(base64));
}
