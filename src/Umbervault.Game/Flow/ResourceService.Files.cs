using System.Text.Json;
using Umbervault.Engine.Diagnostics;

namespace Umbervault.Game.Flow;

// An object written to a file and read back, optionally gzip-compressed. Replays travel between players in this
// form, so it holds data only: public fields and properties as JSON, with no type named in it to create.
public static partial class ResourceService
{
    public const int ReadChunkSize = 16_384;

    static readonly JsonSerializerOptions form = new() { IncludeFields = true };

    /// <summary>
    /// Serializes the object (compressed when <paramref name="isZip"/>), writes it to <paramref name="path"/> and
    /// returns the bytes. A write that fails is logged and the bytes are still returned, so a battle's record can be
    /// uploaded even when the device could not keep it.
    /// </summary>
    public static byte[] WriteObjectToFile(object ob, string path, bool isZip)
    {
        byte[] bytes = JsonSerializer.SerializeToUtf8Bytes(ob, ob.GetType(), form);
        if (isZip) bytes = Core.Serialization.ZipHelper.EncodeGZip(bytes);
        try
        {
            using var file = CreateFileStream(path);
            file.Write(bytes);
            file.Flush();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("The record could not be written to " + path + ": " + e.Message);
        }
        return bytes;
    }

    /// <summary>The object in the file. A missing or unreadable file is not caught here.</summary>
    public static T? LoadFile<T>(string path, bool isZip) where T : class => LoadByte<T>(ReadFully(File.OpenRead(path)), isZip);

    /// <summary>The object the bytes hold; none for no bytes and for bytes that are not such an object.</summary>
    public static T? LoadByte<T>(byte[]? data, bool isZip) where T : class
    {
        if (data is null || data.Length == 0) return null;
        try
        {
            byte[] plain = isZip ? Core.Serialization.ZipHelper.DecodeGZip(data) : data;
            return JsonSerializer.Deserialize<T>(plain, form);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or NotSupportedException)
        {
            Log.Warning("Bytes that hold no " + typeof(T).Name + ": " + e.Message);
            return null;
        }
    }

    /// <summary>Every byte of the stream, read in chunks; the stream is closed, also when a read fails.</summary>
    public static byte[] ReadFully(Stream input)
    {
        using (input)
        using (var buffer = new MemoryStream())
        {
            var chunk = new byte[ReadChunkSize];
            int read;
            while ((read = input.Read(chunk, 0, chunk.Length)) > 0) buffer.Write(chunk, 0, read);
            return buffer.ToArray();
        }
    }

    public static FileStream CreateFileStream(string path) => new(path, FileMode.Create, FileAccess.Write);
}
