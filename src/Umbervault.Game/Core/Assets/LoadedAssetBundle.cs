using Umbervault.Engine.Bundles;

namespace Umbervault.Game.Core.Assets;

/// <summary>One open bundle of the <see cref="AssetBundleManager"/> and the number of loads that went through it.</summary>
public sealed class LoadedAssetBundle : IDisposable
{
    public LoadedAssetBundle(AssetBundle bundle)
    {
        Bundle = bundle;
        ReferencedCount = 1;
    }

    internal LoadedAssetBundle(AssetBundle bundle, string filePath) : this(bundle) => Source = BundleFileStamp.Of(filePath);

    /// <summary>The open bundle; none once disposed.</summary>
    public AssetBundle? Bundle { get; private set; }

    public int ReferencedCount { get; internal set; }

    internal BundleFileStamp? Source { get; }

    /// <summary>Closes the bundle; assets already read from it stay alive.</summary>
    public void Dispose()
    {
        Bundle?.Unload();
        Bundle = null;
        ReferencedCount = 0;
    }
}
