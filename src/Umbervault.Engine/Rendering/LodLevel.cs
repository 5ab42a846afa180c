namespace Umbervault.Engine.Rendering;

/// <summary>
/// One detail level of a group: the renderers shown at it, and the least share of the screen's height the group
/// must fill for this level to be chosen.
/// </summary>
public sealed record LodLevel(float ScreenHeight, IReadOnlyList<Renderer> Renderers);
