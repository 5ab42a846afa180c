using Umbervault.Engine.Widgets;

namespace Umbervault.Game.Data;

/// <summary>
/// The texts of the current language by localization key, for code; labels read the same table. It is the widget
/// toolkit's text table, which the login's table step fills from the "Localization" table and which belongs to the
/// whole run, so a restart keeps the language and the texts until the next table step replaces them. Before that,
/// the toolkit's built-in texts answer.
/// </summary>
public static class Localization
{
    /// <summary>The language of a first start when the phone's language has no entry of its own.</summary>
    public const string DefaultLanguage = UiText.DefaultLanguage;

    /// <summary>The code of the language texts are read in, as <c>LanguageSetting.localizationCode</c> holds it.</summary>
    public static string language
    {
        get => UiText.Language;
        set => UiText.Language = value;
    }

    /// <summary>Replaces every text with those of the comma-separated table; answers whether it held any.</summary>
    public static bool LoadCSV(string csv)
    {
        UiText.LoadTable(csv);
        return UiText.Table.Count > 0;
    }

    /// <summary>The text of the key in the current language, or none.</summary>
    public static string? Find(string key) => UiText.Table.GetText(key, UiText.Language) ?? UiText.Lookup(key);

    /// <summary>The text of the key, or the key itself when there is none.</summary>
    public static string Get(string key) => Find(key) ?? key;
}
