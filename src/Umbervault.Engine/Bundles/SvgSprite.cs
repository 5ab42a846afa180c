namespace Umbervault.Engine.Bundles;

/// <summary>A sprite as SVG source; the renderer rasterises it at the size it is drawn.</summary>
public sealed class SvgSprite(string name, string svg) : Asset(name)
{
    public string Svg { get; } = svg;
}
