/*
 * Holds one entry of the error's list; JSON keys must match these lower-case names exactly.
 */
namespace Umbervault.Game.Social.Translation;

/// <summary>One detail of a refusal.</summary>
public sealed class CloudTranslationErrorItem
{
    public string message { get; set; } = "";
    public string domain { get; set; } = "";
    public string reason { get; set; } = "";
    public string extendedHelp { get; set; } = "";
}
