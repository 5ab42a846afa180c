namespace Umbervault.Protocol.Tests;

/// <summary>Writes and reads records as hex text, so fixtures can be worked out by hand.</summary>
internal static class HexWire
{
    public static string Hex<T>(T record) => Convert.ToHexString(Wire.Encode(record));

    public static T Read<T>(string hex)
    {
        using var stream = new MemoryStream(Convert.FromHexString(hex.Replace(" ", "")));
        return ProtoBuf.Serializer.Deserialize<T>(stream);
    }
}
