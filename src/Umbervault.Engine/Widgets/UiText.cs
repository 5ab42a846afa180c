using Umbervault.Engine.Storage;

namespace Umbervault.Engine.Widgets;

/// <summary>
/// Where labels get their localized texts and their measurements. A key is looked up in the text table in the
/// selected language, then through <see cref="Lookup"/>, which answers before the tables load (built-in texts).
/// Loading a table or choosing a language re-applies the keys of every shown label.
/// </summary>
public static class UiText
{
    public const string DefaultLanguage = "EN";

    static ITextMeasurer measurer = FallbackTextMeasurer.Instance;
    static string language = DefaultLanguage;

    /// <summary>Text for a key the table lacks (or before there is one), or null when there is none.</summary>
    public static Func<string, string?> Lookup { get; set; } = static _ => null;

    /// <summary>The text table in use; empty until one is loaded.</summary>
    public static TextTable Table { get; private set; } = TextTable.Empty;

    /// <summary>The language code texts are taken in (a column of the table).</summary>
    public static string Language
    {
        get => language;
        set
        {
            language = string.IsNullOrEmpty(value) ? DefaultLanguage : value;
            Refresh();
        }
    }

    /// <summary>Replaces the text table by one read from CSV.</summary>
    public static void LoadTable(string csv) => UseTable(TextTable.Parse(csv));

    public static void UseTable(TextTable table)
    {
        Table = table ?? TextTable.Empty;
        Refresh();
    }

    public static ITextMeasurer Measurer
    {
        get => measurer;
        set
        {
            measurer = value ?? FallbackTextMeasurer.Instance;
            Version++;
        }
    }

    /// <summary>Bumps when the measurer changes, so labels lay out again.</summary>
    public static int Version { get; private set; }

    /// <summary>Raised with a key that has no text; the label keeps what it showed rather than a raw key.</summary>
    public static event Action<string>? Missing;

    public static string? Localize(string key)
    {
        if (string.IsNullOrEmpty(key)) return null;
        var text = Table.GetText(key, language) ?? Lookup(key);
        if (text is null) Missing?.Invoke(key);
        return text;
    }

    /// <summary>Re-applies the keys of all shown labels.</summary>
    public static void Refresh()
    {
        foreach (var label in WidgetSystem.LocalizedLabels.ToArray()) label.ApplyKey();
    }

    /// <summary>Forgets the loaded table and language (an engine reset); the host's lookup and measurer stay.</summary>
    internal static void Reset()
    {
        Table = TextTable.Empty;
        language = DefaultLanguage;
    }
}
