using Umbervault.Engine.Runtime;
using Umbervault.Engine.Storage;

namespace Umbervault.Game.Data;

/// <summary>
/// The texts of the current language by localization key: the "Localization" table that the login's table step
/// loads, read in the language chosen at start-up. It belongs to the whole run, so a restart keeps the language
/// and the texts until the next table step replaces them.
/// </summary>
public static class Localization
{
    /// <summary>The language of a first start when the phone's language has no entry of its own.</summary>
    public const string DefaultLanguage = "EN";

    static TextTable table = TextTable.Empty;

    static Localization() => EngineRuntime.Resetting += () =>
    {
        table = TextTable.Empty;
        language = DefaultLanguage;
    };

    /// <summary>The code of the language texts are read in, as <c>LanguageSetting.localizationCode</c> holds it.</summary>
    public static string language { get; set; } = DefaultLanguage;

    /// <summary>Replaces every text with those of the comma-separated table; answers whether it held any.</summary>
    public static bool LoadCSV(string csv)
    {
        table = TextTable.Parse(csv);
        return table.Count > 0;
    }

    /// <summary>The text of the key in the current language, or none.</summary>
    public static string? Find(string key) => table.GetText(key, language);

    /// <summary>The text of the key, or the key itself when there is none.</summary>
    public static string Get(string key) => Find(key) ?? key;
}
