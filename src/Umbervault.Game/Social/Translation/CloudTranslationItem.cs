namespace Umbervault.Game.Social.Translation;

/// <summary>A translated text and the language the service heard in it.</summary>
public sealed class CloudTranslationItem
{
    public string translatedText { get; set; } = "";
    public string detectedSourceLanguage { get; set; } = "";
}
