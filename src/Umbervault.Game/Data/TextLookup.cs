namespace Umbervault.Game.Data;

/// <summary>
/// The texts of the current language by localization key. The loaded text table installs <see cref="Source"/>;
/// until then no key has a text.
/// </summary>
public static class TextLookup
{
    public static Func<string, string?>? Source { get; set; }

    /// <summary>The text of the key, or none.</summary>
    public static string? Find(string key) => Source?.Invoke(key);

    /// <summary>The text of the key, or the key itself when there is none.</summary>
    public static string Get(string key) => Find(key) ?? key;
}
