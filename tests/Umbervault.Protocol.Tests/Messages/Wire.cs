using ProtoBuf;

namespace Umbervault.Protocol.Tests.Messages;

/// <summary>Writes and reads records as hex so that fixtures can be compared byte for byte.</summary>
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

    /// <summary>The fixture without the blanks that group it for reading.</summary>
    public static string Bytes(string hex) => hex.Replace(" ", "");
}
