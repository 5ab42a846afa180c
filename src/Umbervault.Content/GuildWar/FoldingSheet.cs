using Umbervault.Engine.Scene;

namespace Umbervault.Content.GuildWar;

/// <summary>
/// Takes a folded sheet out of the drawing once its fold has closed, and puts it back as it starts to open: a sheet
/// squashed to no height would still leave a smear of its text.
/// </summary>
public sealed class FoldingSheet : Component
{
    public SceneObject? Sheet { get; set; }

    public void Shut() => Sheet?.SetActive(false);

    public void Unfold() => Sheet?.SetActive(true);
}
