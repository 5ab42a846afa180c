namespace Umbervault.Game.Social.Translation;

/// <summary>The service's refusal; a code other than 0 is a failure.</summary>
public sealed class CloudTranslationError
{
    public int code { get; set; }
    public string message { get; set; } = "";
    public List<CloudTranslationErrorItem> errors { get; set; } = [];
    public string status { get; set; } = "";
}
