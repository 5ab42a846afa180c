using System.Security.Cryptography;
using System.Text;

namespace Umbervault.Engine.Storage;

/// <summary>MD5 digests as 32 lower-case hexadecimal digits, the form patch lists and device ids use.</summary>
public static class Md5
{
    public static string Hex(ReadOnlySpan<byte> data) => Convert.ToHexStringLower(MD5.HashData(data));

    public static string HexOfText(string text) => Hex(Encoding.UTF8.GetBytes(text));

    public static string HexOfFile(string path)
    {
        using var stream = File.OpenRead(path);
        return Convert.ToHexStringLower(MD5.HashData(stream));
    }
}
