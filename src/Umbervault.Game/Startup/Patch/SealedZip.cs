using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Umbervault.Game.Startup.Patch;

/// <summary>
/// Reads the first file of a zip archive that may be sealed with the classic zip password, which the platform's zip
/// reader cannot open. Stored and deflated entries are read; a wrong password gives none, a broken archive throws
/// <see cref="InvalidDataException"/>. Nothing is unpacked past the size the archive declares, and a file whose
/// check value differs is refused, so a hostile archive can neither fill the memory nor pass off damaged bytes.
/// </summary>
static class SealedZip
{
    const uint EndSignature = 0x06054b50;
    const uint CentralSignature = 0x02014b50;
    const uint LocalSignature = 0x04034b50;
    const int EndLength = 22;
    const int SealLength = 12;
    const int Stored = 0;
    const int Deflated = 8;
    static readonly uint[] CrcTable = MakeCrcTable();

    public static byte[]? ReadFirstEntry(byte[] zip, string password, int bufferSize)
    {
        try
        {
            int end = FindEnd(zip);
            int count = U16(zip, end + 10);
            int at = (int)U32(zip, end + 16);
            for (int i = 0; i < count; i++)
            {
                if (U32(zip, at) != CentralSignature) throw new InvalidDataException("The archive's directory is broken.");
                var entry = new Entry(zip, at);
                at += 46 + U16(zip, at + 28) + U16(zip, at + 30) + U16(zip, at + 32);
                if (!entry.IsFolder) return Read(zip, entry, password, bufferSize);
            }
            return null;
        }
        catch (ArgumentOutOfRangeException)
        {
            throw new InvalidDataException("The archive ends early.");
        }
        catch (OverflowException)
        {
            throw new InvalidDataException("The archive declares a size it cannot hold.");
        }
    }

    // One file of the archive's directory: how it is packed and sealed, and where its local header stands.
    sealed class Entry(byte[] zip, int at)
    {
        public readonly int Flags = U16(zip, at + 8);
        public readonly int Method = U16(zip, at + 10);
        public readonly int Time = U16(zip, at + 12);
        public readonly uint Crc = U32(zip, at + 16);
        public readonly int Size = checked((int)U32(zip, at + 20));
        public readonly int FullSize = checked((int)U32(zip, at + 24));
        public readonly int Local = checked((int)U32(zip, at + 42));
        public readonly bool IsFolder = Encoding.UTF8.GetString(zip, at + 46, U16(zip, at + 28)).EndsWith('/');

        public bool IsSealed => (Flags & 1) != 0;

        // The seal's last byte repeats the file's check value, or its time when the sizes follow the data.
        public byte CheckByte => (Flags & 8) != 0 ? (byte)(Time >> 8) : (byte)(Crc >> 24);
    }

    static byte[]? Read(byte[] zip, Entry entry, string password, int bufferSize)
    {
        if (U32(zip, entry.Local) != LocalSignature) throw new InvalidDataException("The archive's file header is broken.");
        int data = entry.Local + 30 + U16(zip, entry.Local + 26) + U16(zip, entry.Local + 28);
        var packed = zip.AsSpan(data, entry.Size).ToArray();
        if (entry.IsSealed)
        {
            if (packed.Length < SealLength) throw new InvalidDataException("The archive's seal is cut short.");
            new Keys(password).Decrypt(packed);
            if (packed[SealLength - 1] != entry.CheckByte) return null;
            packed = packed[SealLength..];
        }
        using Stream input = entry.Method switch
        {
            Stored => new MemoryStream(packed),
            Deflated => new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress),
            _ => throw new InvalidDataException("The archive's packing is not read."),
        };
        return ReadChecked(input, entry.FullSize, entry.Crc, bufferSize);
    }

    /// <summary>
    /// Reads a file of an archive in chunks of <paramref name="bufferSize"/>, stopping once it runs past its declared
    /// size; throws <see cref="InvalidDataException"/> unless it has exactly that size and check value.
    /// </summary>
    public static byte[] ReadChecked(Stream input, long size, uint crc, int bufferSize)
    {
        using var output = new MemoryStream();
        var buffer = new byte[Math.Max(1, bufferSize)];
        int read;
        while (output.Length <= size && (read = input.Read(buffer, 0, buffer.Length)) > 0) output.Write(buffer, 0, read);
        if (output.Length != size) throw new InvalidDataException("The archive's file is not the size it declares.");
        byte[] bytes = output.ToArray();
        uint check = 0xFFFFFFFF;
        foreach (byte b in bytes) check = Crc32(check, b);
        if (~check != crc) throw new InvalidDataException("The archive's file does not match its check value.");
        return bytes;
    }

    static int FindEnd(byte[] zip)
    {
        int last = Math.Max(0, zip.Length - EndLength - ushort.MaxValue);
        for (int at = zip.Length - EndLength; at >= last; at--)
            if (U32(zip, at) == EndSignature) return at;
        throw new InvalidDataException("The archive has no directory.");
    }

    static int U16(byte[] zip, int at) => BinaryPrimitives.ReadUInt16LittleEndian(zip.AsSpan(at, 2));

    static uint U32(byte[] zip, int at) => BinaryPrimitives.ReadUInt32LittleEndian(zip.AsSpan(at, 4));

    static uint Crc32(uint crc, byte value) => CrcTable[(crc ^ value) & 0xff] ^ (crc >> 8);

    static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }

    // The classic zip cipher: three keys stirred by the password, then by every byte read.
    sealed class Keys
    {
        uint k0 = 0x12345678;
        uint k1 = 0x23456789;
        uint k2 = 0x34567890;

        public Keys(string password)
        {
            foreach (byte b in Encoding.UTF8.GetBytes(password)) Stir(b);
        }

        void Stir(byte plain)
        {
            unchecked
            {
                k0 = Crc32(k0, plain);
                k1 = (k1 + (k0 & 0xff)) * 134775813 + 1;
                k2 = Crc32(k2, (byte)(k1 >> 24));
            }
        }

        public void Decrypt(Span<byte> data)
        {
            for (int i = 0; i < data.Length; i++)
            {
                uint t = (k2 | 2) & 0xffff;
                data[i] ^= (byte)((t * (t ^ 1)) >> 8);
                Stir(data[i]);
            }
        }
    }
}
