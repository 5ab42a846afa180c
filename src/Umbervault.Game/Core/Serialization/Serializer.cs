/*
 * Converts protobuf-mapped objects to bytes and back through in-memory streams, with the Base64
 * methods as thin wrappers over the byte methods.
 */
using ProtoBuf.Meta;

namespace Umbervault.Game.Core.Serialization;

/// <summary>Protocol-buffers encoding of server messages and table records, as bytes or as Base64 text.</summary>
public static class Serializer
{
    public static byte[] SerializeToBytes(object message)
    {
        using var stream = new MemoryStream();
        // Encodes by the object's runtime type; the bytes do not name it, so the reader must
        // supply a matching T.
        RuntimeTypeModel.Default.Serialize(stream, message);
        return stream.ToArray();
    }

    public static string SerializeToBase64String(object message) => Convert.ToBase64String(SerializeToBytes(message));

    public static T Deserialize<T>(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes, writable: false);
        // Qualified because this class is itself named Serializer.
        return ProtoBuf.Serializer.Deserialize<T>(stream);
    }

    public static T Deserialize<T>(string base64) => Deserialize<T>(Convert.FromBase64String(base64));
}
