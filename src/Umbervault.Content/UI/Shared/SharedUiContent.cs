using Umbervault.Content.Core.Packing;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data.Tables;

namespace Umbervault.Content.UI.Shared;

/// <summary>
/// What a development scene needs before the shared interface works without the login: the packaged bundles, the
/// tables and texts read from them, and the pool's template loader.
/// </summary>
public static class SharedUiContent
{
    public static bool Load()
    {
        string checksum = ContentLayout.PackagedChecksum(ContentOutput.Folder);
        if (!File.Exists(checksum)) return false;
        string files = ContentLayout.PackagedBundles(ContentOutput.Folder);
        var paths = ChecksumList.Read(checksum).FilePatchInfos.ToDictionary(e => e.Name, e => Path.Combine(files, e.Name));
        if (!AssetBundleManager.Instance.Init(paths)) return false;
        LoadTable.staticTableURL = files;
        LoadTable.LoadAllStaticTable(null);
        if (PoolManager.Instance is { } pool) pool.SetResourceLoadFun ??= TemplateAssets.Load;
        return true;
    }
}
