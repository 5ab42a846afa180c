/*
 * Converts between textures and PNG bytes, with Encode and Decode as the two ways in. Encode
 * compresses the rows into one zlib stream and has WriteChunk frame it between a header and an end
 * chunk. Decode walks the chunks, lets ReadHeader settle size and channel count, inflates the
 * gathered data, then passes it through Unfilter and ToTexture. Both directions turn the row order
 * over, as textures start at the bottom and PNG at the top. The only shared state is the signature
 * and the checksum table, which are filled once and then only read.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Umbervault.Engine.Rendering;

/// <summary>
/// PNG files of pictures held as <see cref="RenderTexture"/> pixels. Writing gives 8-bit RGBA; reading takes the
/// 8-bit grey, grey-alpha, RGB and RGBA forms without interlacing, which covers what the game writes and serves.
/// </summary>
public static class PngImage
{
    static readonly byte[] signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
    static readonly uint[] crcTable = MakeCrcTable();

    public static byte[] Encode(RenderTexture texture)
    {
        int width = texture.Width, height = texture.Height, stride = width * 4;
        using var raw = new MemoryStream();
        // This stream must be disposed before raw is read below, because the last compressed bytes
        // are written only then.
        using (var zlib = new ZLibStream(raw, CompressionLevel.Optimal, leaveOpen: true))
        {
            var pixels = texture.Pixels;
            // Textures keep the bottom row first; PNG starts at the top.
            for (int y = height - 1; y >= 0; y--)
            {
                // Every row is led by a filter byte; 0 says its bytes are stored as they are,
                // without prediction.
                zlib.WriteByte(0);
                zlib.Write(pixels, y * stride, stride);
            }
        }
        using var file = new MemoryStream();
        file.Write(signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Bit depth 8, then colour type 6 for RGBA; the three bytes left at zero include the
        // interlace flag, here off.
        header[8] = 8;
        header[9] = 6;
        WriteChunk(file, "IHDR", header);
        WriteChunk(file, "IDAT", raw.ToArray());
        WriteChunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>Reads a PNG file; anything else, or a form not listed above, throws <see cref="InvalidDataException"/>.</summary>
    public static RenderTexture Decode(ReadOnlySpan<byte> png)
    {
        if (png.Length < signature.Length || !png[..signature.Length].SequenceEqual(signature))
            throw new InvalidDataException("not a PNG file");
        int width = 0, height = 0, channels = 0;
        using var compressed = new MemoryStream();
        int at = signature.Length;
        // Twelve bytes frame each chunk: four each for length, type and checksum. An empty chunk
        // is therefore exactly 12 long.
        while (at + 12 <= png.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(png[at..]);
            if (length < 0 || at + 12 + length > png.Length) throw new InvalidDataException("PNG chunk runs past the end");
            string type = Encoding.ASCII.GetString(png.Slice(at + 4, 4));
            var data = png.Slice(at + 8, length);
            at += 12 + length;
            if (type == "IHDR") (width, height, channels) = ReadHeader(data);
            else if (type == "IDAT") compressed.Write(data);
            else if (type == "IEND") break;
        }
        // ReadHeader never returns 0 channels, so 0 here means no IHDR chunk was met.
        if (channels == 0) throw new InvalidDataException("PNG has no header");
        compressed.Position = 0;
        using var zlib = new ZLibStream(compressed, CompressionMode.Decompress);
        using var rows = new MemoryStream();
        zlib.CopyTo(rows);
        return ToTexture(Unfilter(rows.GetBuffer().AsSpan(0, (int)rows.Length), width, height, channels), width, height, channels);
    }

    static (int, int, int) ReadHeader(ReadOnlySpan<byte> data)
    {
        if (data.Length != 13) throw new InvalidDataException("bad PNG header");
        int width = BinaryPrimitives.ReadInt32BigEndian(data), height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
        int channels = data[9] switch { 0 => 1, 4 => 2, 2 => 3, 6 => 4, _ => 0 };
        // At most 67,108,864 pixels pass, 8192 by 8192 for example. That keeps the later int
        // products in range, as four bytes each make 268,435,456. The long cast stops this product
        // itself from overflowing.
        if (width <= 0 || height <= 0 || (long)width * height > 1 << 26 || data[8] != 8 || channels == 0 || data[12] != 0)
            throw new InvalidDataException("unsupported PNG form");
        return (width, height, channels);
    }

    /// <summary>
    /// Undoes the row prediction from the top down, since a row may build on the finished one above
    /// it. An RGB picture 2 wide and 3 high has a stride of 6 and needs 3 * 7 = 21 bytes.
    /// </summary>
    static byte[] Unfilter(ReadOnlySpan<byte> rows, int width, int height, int channels)
    {
        int stride = width * channels;
        if (rows.Length < (stride + 1) * height) throw new InvalidDataException("PNG pixel data is short");
        var pixels = new byte[stride * height];
        for (int y = 0; y < height; y++)
        {
            byte filter = rows[y * (stride + 1)];
            var source = rows.Slice(y * (stride + 1) + 1, stride);
            var line = pixels.AsSpan(y * stride, stride);
            var above = y > 0 ? pixels.AsSpan((y - 1) * stride, stride) : default;
            for (int x = 0; x < stride; x++)
            {
                // Neighbours are the same channel one pixel back, hence the step of channels
                // bytes; those outside the picture count as 0.
                int left = x >= channels ? line[x - channels] : 0;
                int up = y > 0 ? above[x] : 0;
                int corner = y > 0 && x >= channels ? above[x - channels] : 0;
                int predicted = filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, corner),
                    _ => throw new InvalidDataException("unknown PNG row filter"),
                };
                // The cast wraps modulo 256, as the format requires: 250 + 10 gives 4.
                line[x] = (byte)(source[x] + predicted);
            }
        }
        return pixels;
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c. With 10, 20 and 12 the estimate is 18, the
    /// distances are 8, 2 and 6, and 20 wins. Ties must favour a, then b, or the result differs
    /// from what the encoder predicted.
    /// </summary>
    static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    static RenderTexture ToTexture(byte[] pixels, int width, int height, int channels)
    {
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                // The top row, y = 0, lands in the last texture row, height - 1.
                int from = (y * width + x) * channels, to = ((height - 1 - y) * width + x) * 4;
                byte grey = pixels[from];
                (rgba[to], rgba[to + 1], rgba[to + 2], rgba[to + 3]) = channels switch
                {
                    1 => (grey, grey, grey, (byte)255),
                    2 => (grey, grey, grey, pixels[from + 1]),
                    3 => (pixels[from], pixels[from + 1], pixels[from + 2], (byte)255),
                    _ => (pixels[from], pixels[from + 1], pixels[from + 2], pixels[from + 3]),
                };
            }
        var texture = new RenderTexture(width, height) { Name = "PNG" };
        texture.SetPixels(rgba);
        return texture;
    }

    static void WriteChunk(Stream file, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        file.Write(word);
        var typeBytes = Encoding.ASCII.GetBytes(type);
        file.Write(typeBytes);
        file.Write(data);
        // The checksum covers type and data but not the length, so the state after the type is
        // carried on into the data.
        uint crc = Crc(Crc(0xFFFFFFFFu, typeBytes), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        file.Write(word);
    }

    /// <summary>
    /// Advances a running checksum without the starting value or final inversion, which the caller
    /// supplies, so calls can be chained.
    /// </summary>
    static uint Crc(uint crc, ReadOnlySpan<byte> data)
    {
        foreach (byte b in data) crc = crcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            // Eight shifts, one per bit: 128 reaches 1 after seven, and the eighth leaves
            // 0xEDB88320 as its entry.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
