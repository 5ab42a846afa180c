namespace Umbervault.Engine.Widgets;

/// <summary>What fills a quad of the draw list.</summary>
public enum UiQuadSource
{
    /// <summary>The quad's colour alone.</summary>
    Solid,
    /// <summary>The named sprite, sampled at the quad's texture coordinates.</summary>
    Sprite,
    /// <summary>A render target (portraits, video, cameras inside panels).</summary>
    Texture,
}
