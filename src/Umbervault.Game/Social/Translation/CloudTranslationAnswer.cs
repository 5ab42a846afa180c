namespace Umbervault.Game.Social.Translation;

/// <summary>The translation service's answer: the result, or its error (code 0 when there is none).</summary>
public sealed class CloudTranslationAnswer
{
    public CloudTranslationData data { get; set; } = new();
    public CloudTranslationError error { get; set; } = new();
}
