using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;

namespace Umbervault.Game.Flow;

/// <summary>
/// The level-of-detail manager's template, which a content set may leave out: the art's own detail groups choose
/// their level without it. Only a bundle that is there is opened, so a missing one is no error.
/// </summary>
public static class LodManagerTemplate
{
    public const string Path = "Prefab/Camera/LodManager";

    public static SceneObject? Load()
    {
        if (TemplateAssets.Loader is null) return null;
        if (!AssetBundleManager.Instance.HasAssetBundle(ResourcePaths.BundleNameOf(Path))) return null;
        return TemplateAssets.Load(Path);
    }
}
