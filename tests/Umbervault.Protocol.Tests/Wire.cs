using ProtoBuf;

namespace Umbervault.Protocol.Tests;

/// <summary>Writes and reads records as hex text, so fixtures can be worked out by hand.</summary>
internal static class Wire
{
    public static string Hex<T>(T record)
    {
        using var stream = new MemoryStream();
        Serializer.Serialize(stream, record);
        return Convert.ToHexString(stream.ToArray());
    }

    public static T Read<T>(string hex)
    {
        using var stream = new MemoryStream(Convert.FromHexString(hex.Replace(" ", "")));
        return Serializer.Deserialize<T>(stream);
    }
}
