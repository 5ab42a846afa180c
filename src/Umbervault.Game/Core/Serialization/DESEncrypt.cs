using System.Security.Cryptography;
using System.Text;

namespace Umbervault.Game.Core.Serialization;

/// <summary>
/// Text encryption with a key the caller supplies. Despite the name the cipher is AES in ECB mode with PKCS#7
/// padding, kept so for the texts it must read; the key's UTF-8 bytes must be 16, 24 or 32 long.
/// </summary>
public static class DESEncrypt
{
    public static string Encrypt(string text, string key)
    {
        using var aes = Create(key);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string Decrypt(string base64, string key)
    {
        using var aes = Create(key);
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(base64), PaddingMode.PKCS7));
    }

    static Aes Create(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
