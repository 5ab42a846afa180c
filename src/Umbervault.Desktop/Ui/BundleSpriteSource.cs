using Umbervault.Engine.Bundles;
using Umbervault.Game.Core.Assets;

namespace Umbervault.Desktop.Ui;

/// <summary>
/// Sprites packed into the game's bundles: the pictures drawn from the models at build time, which have no file in
/// the content folder. Asked only once the bundles are open, and only for names the content set has.
/// </summary>
public sealed class BundleSpriteSource : ISpriteSource
{
    public string? FindSvg(string name)
    {
        var path = ResourcePaths.SpritePath(name);
        var bundles = AssetBundleManager.Instance;
        if (!bundles.HasAssetBundle(ResourcePaths.BundleNameOf(path))) return null;
        return bundles.LoadAsset<SvgSprite>(path)?.Svg;
    }
}
