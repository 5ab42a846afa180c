using System.IO.Compression;
using ProtoBuf;
using Umbervault.Protocol.Messages.Replay;

namespace Umbervault.Protocol.Rules;

/// <summary>
/// The bytes of a replay: the record's protocol-buffers encoding, gzip-compressed. Reading is bounded, because a
/// replay is another player's upload: a record that unpacks to more than <see cref="MaxRecordBytes"/> or holds more
/// than <see cref="MaxActions"/> actions is refused as unreadable.
/// </summary>
public static class ReplayFile
{
    /// <summary>A 3-minute battle of a few hundred units records a few megabytes at most.</summary>
    public const int MaxRecordBytes = 32 * 1024 * 1024;

    public const int MaxActions = 1_000_000;

    public static byte[] Pack(ReplayRecord record)
    {
        using var packed = new MemoryStream();
        using (var zip = new GZipStream(packed, CompressionLevel.Optimal, leaveOpen: true))
            Serializer.Serialize(zip, record);
        return packed.ToArray();
    }

    /// <summary>The record in the bytes; none when they are not gzip, too large, or not a record.</summary>
    public static ReplayRecord? Unpack(byte[]? zipped)
    {
        if (zipped is not { Length: > 0 }) return null;
        try
        {
            using var zip = new GZipStream(new MemoryStream(zipped, writable: false), CompressionMode.Decompress);
            using var plain = new MemoryStream();
            var buffer = new byte[81920];
            int read;
            while ((read = zip.Read(buffer, 0, buffer.Length)) > 0)
            {
                if (plain.Length + read > MaxRecordBytes) return null;
                plain.Write(buffer, 0, read);
            }
            plain.Position = 0;
            var record = Serializer.Deserialize<ReplayRecord>(plain);
            return record.actions.Count <= MaxActions ? record : null;
        }
        catch (Exception e) when (e is InvalidDataException or ProtoException or EndOfStreamException or OverflowException
            or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }
}
