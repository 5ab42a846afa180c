using Umbervault.Engine.Bundles;
using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Core.Assets;

/// <summary>
/// Hands out assets by bundle and asset name, as the table loader reads them. The bundle manager installs
/// <see cref="loader"/> once the patch step has given it the bundle files; until then no asset exists.
/// </summary>
public sealed class AssetBundleManager
{
    static AssetBundleManager() => EngineRuntime.Resetting += () => Instance = new AssetBundleManager();

    public static AssetBundleManager Instance { get; private set; } = new();

    public Func<string, string, Asset?>? loader;

    /// <summary>The asset of that name and type in that bundle, or none.</summary>
    public T? LoadAsset<T>(string assetBundleName, string assetName) where T : Asset =>
        loader?.Invoke(assetBundleName, assetName) as T;
}
