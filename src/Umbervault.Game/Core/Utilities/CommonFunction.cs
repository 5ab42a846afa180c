using System.Diagnostics.CodeAnalysis;

namespace Umbervault.Game.Core.Utilities;

/// <summary>Small operations almost every screen uses; here, the placeholder replacement of localized texts.</summary>
public static partial class CommonFunction
{
    /// <summary>Every occurrence of the placeholder replaced (ordinal); a missing value removes it.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? StringFormat(string? text, string? replaceText, string? replaceValue)
    {
        if (string.IsNullOrEmpty(text) || string.IsNullOrEmpty(replaceText) || text.Length < replaceText.Length)
            return text;
        return text.Replace(replaceText, replaceValue ?? "", StringComparison.Ordinal);
    }
}
