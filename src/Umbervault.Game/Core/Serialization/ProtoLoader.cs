using ProtoBuf.Meta;
using Umbervault.Game.Core.Assets;

namespace Umbervault.Game.Core.Serialization;

/// <summary>Protocol-buffers records to and from bytes, files and built-in resources (the arena connection's records).</summary>
public static class ProtoLoader
{
    public static byte[] serializeProtoObject<T>(T message) where T : notnull => Serializer.SerializeToBytes(message);

    public static T deserializeProtoObject<T>(byte[] bytes) => Serializer.Deserialize<T>(bytes);

    public static object deserializeProtoObject(Type type, byte[] bytes)
    {
        using var stream = new MemoryStream(bytes, writable: false);
        return RuntimeTypeModel.Default.Deserialize(stream, null, type)!;
    }

    /// <summary>The record in the whole file; the type's default when there is no file.</summary>
    public static T? loadObjectFromPath<T>(string path) =>
        File.Exists(path) ? Serializer.Deserialize<T>(File.ReadAllBytes(path)) : default;

    /// <summary>The record in a built-in resource; the type's default when there is none.</summary>
    public static T? loadObjectFromResources<T>(string resourcePath) =>
        BuiltInResources.Read(resourcePath) is { } bytes ? Serializer.Deserialize<T>(bytes) : default;

    /// <summary>Writes the record to <paramref name="directory"/> + <paramref name="fileName"/>, replacing the file.</summary>
    public static void saveObjectToPath<T>(string directory, string fileName, T message) where T : notnull
    {
        Directory.CreateDirectory(directory);
        File.WriteAllBytes(directory + fileName, Serializer.SerializeToBytes(message));
    }
}
