using Umbervault.Engine.Bundles;
using Umbervault.Game.Core.Assets;

namespace Umbervault.Desktop.Ui;

/// <summary>
/// Sprites from another source first, then the pictures the content build draws from code (unit portraits, skill
/// badges) out of the loaded content's sprite bundles. Before the content is loaded there are none of the latter.
/// </summary>
public sealed class PictureSpriteSource(ISpriteSource first) : ISpriteSource
{
    public string? FindSvg(string name)
    {
        if (first.FindSvg(name) is { } svg) return svg;
        var bundles = AssetBundleManager.Instance;
        string path = ResourcePaths.SpritePath(name);
        if (!bundles.HasAssetBundle(ResourcePaths.BundleNameOf(path))) return null;
        return bundles.LoadAsset<SvgSprite>(path)?.Svg;
    }
}
