using ProtoBuf;

namespace Umbervault.Protocol;

/// <summary>
/// Record to bytes and back, alike for client and server; decoding never throws, because the bytes come from
/// outside and may be anything.
/// </summary>
public static class Wire
{
    public static byte[] Encode<T>(T record)
    {
        using var stream = new MemoryStream();
        Serializer.Serialize(stream, record);
        return stream.ToArray();
    }

    public static bool TryDecode<T>(ReadOnlySpan<byte> bytes, out T record) where T : new()
    {
        try
        {
            using var stream = new MemoryStream(bytes.ToArray(), writable: false);
            record = Serializer.Deserialize<T>(stream) ?? new T();
            return true;
        }
        catch (Exception e) when (e is ProtoException or EndOfStreamException or InvalidOperationException
                                      or OverflowException or ArgumentException or NotSupportedException)
        {
            record = new T();
            return false;
        }
    }
}
