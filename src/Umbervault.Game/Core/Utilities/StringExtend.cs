/*
 * Both tests rule out null and a value longer than the text first, so their loops never index
 * outside either string.
 */
namespace Umbervault.Game.Core.Utilities;

/// <summary>Ordinal prefix and suffix tests, character by character.</summary>
public static class StringExtend
{
    public static bool StartsWithFaster(this string? text, string? value)
    {
        if (text is null || value is null || value.Length > text.Length) return false;
        // An empty value skips the loop and so matches any non-null text.
        for (int i = 0; i < value.Length; i++)
            if (text[i] != value[i]) return false;
        return true;
    }

    public static bool EndsWithFaster(this string? text, string? value)
    {
        if (text is null || value is null || value.Length > text.Length) return false;
        // For "a.png" and ".png" the offset is 1, so text[1] is compared with value[0].
        int offset = text.Length - value.Length;
        for (int i = 0; i < value.Length; i++)
            if (text[offset + i] != value[i]) return false;
        return true;
    }
}
