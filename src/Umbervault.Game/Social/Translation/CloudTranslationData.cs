namespace Umbervault.Game.Social.Translation;

/// <summary>One entry per translated text.</summary>
public sealed class CloudTranslationData
{
    public List<CloudTranslationItem> translations { get; set; } = [];
}
