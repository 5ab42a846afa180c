using Umbervault.Game.Core.Storage;

namespace Umbervault.Game.Settings;

/// <summary>The player's chosen text language, kept on the device under "ZEMP_LANGUAGE_CODE".</summary>
public static class SettingsService
{
    public const string LanguageCodeKey = "ZEMP_LANGUAGE_CODE";

    public static bool HasSaveLanguageCode() => LocalDataService.HasData(LanguageCodeKey);

    public static string GetSavedLanguageCode() => LocalDataService.GetStringData(LanguageCodeKey);

    public static void SaveLanguageCode(string code) => LocalDataService.SaveStringData(LanguageCodeKey, code);
}
