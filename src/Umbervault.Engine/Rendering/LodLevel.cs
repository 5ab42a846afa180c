namespace Umbervault.Engine.Rendering;

/// <summary>
/// One detail level of a group: the renderers shown at it, and the least share of the screen's height the group
/// must fill for this level to be chosen. Copied with the object it belongs to, so a clone's group switches the
/// clone's own renderers.
/// </summary>
[Serializable]
public sealed record LodLevel
{
    readonly Renderer[] renderers;

    public LodLevel(float screenHeight, IReadOnlyList<Renderer> renderers)
    {
        ScreenHeight = screenHeight;
        this.renderers = [.. renderers];
    }

    public float ScreenHeight { get; }

    public IReadOnlyList<Renderer> Renderers => renderers;

    // Walked by the group every frame; a span needs no enumerator.
    internal ReadOnlySpan<Renderer> RendererSpan => renderers;
}
