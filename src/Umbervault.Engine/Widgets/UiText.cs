namespace Umbervault.Engine.Widgets;

/// <summary>
/// Where labels get their localized texts and their measurements. Both are set by the host: the lookup works before
/// the text tables load (it can answer from built-in texts), and <see cref="Refresh"/> re-applies every key on show,
/// as after a language change.
/// </summary>
public static class UiText
{
    static ITextMeasurer measurer = FallbackTextMeasurer.Instance;

    /// <summary>Text for a localization key, or null when there is none.</summary>
    public static Func<string, string?> Lookup { get; set; } = static _ => null;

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
        var text = Lookup(key);
        if (text is null) Missing?.Invoke(key);
        return text;
    }

    /// <summary>Re-applies the keys of all shown labels.</summary>
    public static void Refresh()
    {
        foreach (var label in WidgetSystem.LocalizedLabels.ToArray()) label.ApplyKey();
    }
}
