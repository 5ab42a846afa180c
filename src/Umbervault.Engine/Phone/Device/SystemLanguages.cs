/*
 * Maps locale names to the languages the engine knows. OfThisMachine feeds its candidates to
 * FromLocale one by one and takes the first that gives a known language, with English as the last
 * resort.
 */
namespace Umbervault.Engine.Phone.Device;

/// <summary>Reads a language from a locale name such as "zh_TW.UTF-8", "zh-Hant-HK" or "en-US".</summary>
public static class SystemLanguages
{
    public static SystemLanguage FromLocale(string? locale)
    {
        if (string.IsNullOrWhiteSpace(locale)) return SystemLanguage.Unknown;
        // Cuts the encoding and any @ modifier, then evens out separators and case: "zh_TW.UTF-8"
        // becomes "zh-tw".
        string tag = locale.Split('.', '@')[0].Replace('_', '-').Trim().ToLowerInvariant();
        if (tag is "c" or "posix") return SystemLanguage.English;
        string[] parts = tag.Split('-');
        // Any later part may decide the script, so "zh-hant-hk" is traditional, while plain "zh"
        // or "zh-cn" is simplified.
        if (parts[0] == "zh")
            return parts.Skip(1).Any(p => p is "tw" or "hk" or "mo" or "hant") ? SystemLanguage.ChineseTraditional : SystemLanguage.ChineseSimplified;
        return parts[0] switch
        {
            "en" => SystemLanguage.English,
            "ja" => SystemLanguage.Japanese,
            "ko" => SystemLanguage.Korean,
            "th" => SystemLanguage.Thai,
            "vi" => SystemLanguage.Vietnamese,
            "id" or "in" => SystemLanguage.Indonesian,
            "fr" => SystemLanguage.French,
            "de" => SystemLanguage.German,
            "es" => SystemLanguage.Spanish,
            "pt" => SystemLanguage.Portuguese,
            "it" => SystemLanguage.Italian,
            "ru" => SystemLanguage.Russian,
            "ar" => SystemLanguage.Arabic,
            "tr" => SystemLanguage.Turkish,
            _ => SystemLanguage.Unknown,
        };
    }

    /// <summary>The language of this machine's user: the POSIX locale variables, then the user interface culture.</summary>
    public static SystemLanguage OfThisMachine()
    {
        // LANGUAGE may hold a list such as "de:fr"; only its first entry is tried.
        string? language = Environment.GetEnvironmentVariable("LANGUAGE")?.Split(':')[0];
        // Order is priority. An unset variable is null, reads as Unknown and passes the turn on,
        // but "C" counts as English and ends the search.
        foreach (string? candidate in new[] { language, Env("LC_ALL"), Env("LC_MESSAGES"), Env("LANG"), System.Globalization.CultureInfo.CurrentUICulture.Name })
        {
            var found = FromLocale(candidate);
            if (found != SystemLanguage.Unknown) return found;
        }
        return SystemLanguage.English;
    }

    static string? Env(string name) => Environment.GetEnvironmentVariable(name);
}
