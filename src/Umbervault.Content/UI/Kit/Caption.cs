using Umbervault.Engine.Widgets;

namespace Umbervault.Content.UI.Kit;

/// <summary>
/// The words a piece shows: a localization key (any <c>Text.X</c> converts to one, and the label follows the
/// language), or fixed words through <see cref="Ui.Words"/> for what is not translated, such as names and numbers.
/// </summary>
public readonly struct Caption
{
    readonly string? key, words;

    Caption(string? key, string? words)
    {
        this.key = key;
        this.words = words;
    }

    public string Key => key ?? "";
    public string Words => words ?? "";
    public bool IsEmpty => Key.Length == 0 && Words.Length == 0;

    public static implicit operator Caption(string key) => new(key, null);

    public static Caption Of(string words) => new(null, words);

    /// <summary>Puts the words in the label: by key, so they change with the language, or as they stand.</summary>
    public void ShowIn(Label label)
    {
        label.Key = Key;
        if (Key.Length == 0) label.Text = Words;
    }

    /// <summary>The words now, in the current language.</summary>
    public string Resolve() => Key.Length > 0 ? UiText.Localize(Key) ?? "" : Words;

    public override string ToString() => Key.Length > 0 ? Key : Words;
}
