using Umbervault.Content.Core.Packing;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Data.Tables;

namespace Umbervault.Content.DevTools;

/// <summary>
/// Gives a development scene what the login would have loaded: this build's packaged bundles, the templates by
/// resource path through them, and the game-design tables with the texts.
/// </summary>
public static class DevelopmentAssets
{
    /// <summary>False (and logged) when the content has not been built.</summary>
    public static bool Load()
    {
        string folder = ContentLayout.PackagedBundles(ContentOutput.Folder);
        if (!Directory.Exists(folder))
        {
            Log.Error("The content has not been built: no " + folder);
            return false;
        }
        var paths = Directory.GetFiles(folder).ToDictionary(p => Path.GetFileName(p), p => p, StringComparer.OrdinalIgnoreCase);
        var bundles = AssetBundleManager.Instance;
        if (!bundles.Init(paths)) return false;
        SceneObject? Template(string path) => bundles.LoadAsset<SceneObject>(path);
        TemplateAssets.Loader = Template;
        if (PoolManager.Instance is { } pool) pool.SetResourceLoadFun = Template;
        LoadTable.staticTableURL = ContentLayout.Tables(ContentOutput.Folder);
        LoadTable.LoadAllStaticTable(null);
        return true;
    }
}
