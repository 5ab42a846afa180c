using Umbervault.Engine;
using Umbervault.Engine.Bundles;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Core.Assets;

/// <summary>
/// Loads assets by resource path from the bundle files that the login's patch step lists. A path names its bundle
/// (<see cref="ResourcePaths"/>); the bundle and everything it depends on are opened on first use and stay open,
/// counted on every load, until <see cref="UnloadNoUseDependencies"/>. One manager serves the whole run.
/// </summary>
public sealed class AssetBundleManager : Component
{
    /// <summary>The bundle that holds the manifest, named after the platform the content was built for.</summary>
    public const string PlatformName = "Android";

    static AssetBundleManager? _instance;

    static AssetBundleManager() => EngineRuntime.Resetting += () => _instance = null;

    public BundleManifest? abManifest;
    public Dictionary<string, string>? loadAssetBundlePaths;
    public readonly Dictionary<string, LoadedAssetBundle> loadedAssetBundles = new(StringComparer.OrdinalIgnoreCase);
    readonly HashSet<string> resolving = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The manager in the scene, or a new one on an object of its own that survives scene loads.</summary>
    public static AssetBundleManager Instance
    {
        get
        {
            if (EngineObject.IsAlive(_instance)) return _instance!;
            _instance = SceneObject.FindObjectOfType<AssetBundleManager>(includeInactive: true)
                ?? new SceneObject("AssetBundleManager").AddComponent<AssetBundleManager>();
            SceneObject.DontDestroyOnLoad(_instance.SceneObject);
            return _instance;
        }
    }

    /// <summary>
    /// Takes the table from bundle name to file and reads the manifest. Open bundles stay open, except one whose
    /// file the new table replaces (a patch): it is closed so that its next load reads the new file. From here on
    /// views load their templates, and configuration code its text resources, from the bundles, unless another
    /// loader was installed.
    /// </summary>
    public bool Init(Dictionary<string, string>? loadAssetBundlePaths)
    {
        this.loadAssetBundlePaths = loadAssetBundlePaths;
        if (loadAssetBundlePaths is null || loadAssetBundlePaths.Count == 0)
        {
            Log.Error("assetbundle init need set SetLoadAssetBundlePath() first.");
            return false;
        }
        CloseReplacedBundles();
        TemplateAssets.Loader ??= LoadTemplate;
        TextAssets.Loader ??= LoadText;
        abManifest = ReadManifest();
        return abManifest is not null;
    }

    /// <summary>Whether the content set has the bundle, for assets it may leave out; asks without complaint.</summary>
    public bool HasAssetBundle(string assetBundleName) => loadAssetBundlePaths?.ContainsKey(assetBundleName) == true;

    public string? GetLoadAssetBundlePath(string assetBundleName)
    {
        if (loadAssetBundlePaths is null || loadAssetBundlePaths.Count == 0)
        {
            Log.Error("loadAssetBundlePaths is null");
            return "";
        }
        if (loadAssetBundlePaths.TryGetValue(assetBundleName, out var path)) return path;
        Log.Error(string.Format("no AssetBundle in loadAssetBundlePaths : [{0}]", assetBundleName));
        return null;
    }

    /// <summary>Opens every bundle the named one needs, directly or not, or counts one more load of it.</summary>
    public void LoadDependency(string assetBundleName)
    {
        if (abManifest is null)
        {
            Log.Error("Init first!");
            return;
        }
        resolving.Add(assetBundleName);
        try
        {
            foreach (string dependency in abManifest.GetAllDependencies(assetBundleName))
            {
                if (loadedAssetBundles.TryGetValue(dependency, out var loaded))
                {
                    loaded.ReferencedCount++;
                    continue;
                }
                // A damaged manifest may name a circle; a bundle already being resolved is opened, not entered again.
                if (!resolving.Contains(dependency)) LoadDependency(dependency);
                if (loadedAssetBundles.TryGetValue(dependency, out loaded)) loaded.ReferencedCount++;
                else TryOpen(dependency);
            }
        }
        finally { resolving.Remove(assetBundleName); }
    }

    public T? LoadAsset<T>(string path) where T : class =>
        LoadAsset<T>(ResourcePaths.BundleNameOf(path), ResourcePaths.AssetNameOf(path));

    /// <summary>The asset from its bundle, opened with its dependencies when needed; none when it cannot be had.</summary>
    public T? LoadAsset<T>(string assetBundleName, string assetName) where T : class
    {
        LoadDependency(assetBundleName);
        if (loadedAssetBundles.TryGetValue(assetBundleName, out var loaded)) loaded.ReferencedCount++;
        else if (TryOpen(assetBundleName) is not { } opened) return null;
        else loaded = opened;
        return BundleAssets.Read<T>(loaded.Bundle!, assetName);
    }

    /// <summary>Closes every open bundle; objects made from their assets stay intact, and later loads reopen the files.</summary>
    public void UnloadNoUseDependencies()
    {
        foreach (var loaded in loadedAssetBundles.Values) loaded.Dispose();
        loadedAssetBundles.Clear();
    }

    /// <summary>The template of a resource path, read through whichever manager serves the run.</summary>
    static SceneObject? LoadTemplate(string path) => Instance.LoadAsset<SceneObject>(path);

    /// <summary>
    /// The text of a resource path, read through whichever manager serves the run; none when the content set has no
    /// such bundle, as a configuration the deployment may leave out is asked for without complaint.
    /// </summary>
    static string? LoadText(string path) =>
        Instance is var manager && manager.HasAssetBundle(ResourcePaths.BundleNameOf(path)) ? manager.LoadAsset<TextAsset>(path)?.Text : null;

    public void UnloadAsset(string path) => UnloadAssetBundle(ResourcePaths.BundleNameOf(path));

    /// <summary>
    /// Gives back one load of a bundle; at none it is closed like <see cref="LoadedAssetBundle.Dispose"/> and
    /// forgotten. Its dependencies are shared with other bundles and stay open until the sweep.
    /// </summary>
    public void UnloadAssetBundle(string assetBundleName)
    {
        if (!loadedAssetBundles.TryGetValue(assetBundleName, out var loaded)) return;
        if (--loaded.ReferencedCount > 0) return;
        loaded.Dispose();
        loadedAssetBundles.Remove(assetBundleName);
    }

    LoadedAssetBundle? TryOpen(string assetBundleName)
    {
        try
        {
            string? path = GetLoadAssetBundlePath(assetBundleName);
            if (string.IsNullOrEmpty(path)) throw new FileNotFoundException($"The bundle {assetBundleName} has no file to open");
            var loaded = new LoadedAssetBundle(AssetBundle.LoadFromFile(path), path);
            loadedAssetBundles[assetBundleName] = loaded;
            return loaded;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error(e.Message);
            return null;
        }
    }

    void CloseReplacedBundles()
    {
        foreach (var (name, loaded) in loadedAssetBundles.ToList())
        {
            if (!loadAssetBundlePaths!.TryGetValue(name, out var path) || loaded.Source is not { } source || source.Matches(path)) continue;
            loaded.Dispose();
            loadedAssetBundles.Remove(name);
        }
    }

    BundleManifest? ReadManifest()
    {
        string? path = GetLoadAssetBundlePath(PlatformName);
        if (string.IsNullOrEmpty(path)) return null;
        try
        {
            var bundle = AssetBundle.LoadFromFile(path);
            var manifest = bundle.LoadAsset<BundleManifest>(BundleManifest.AssetName);
            bundle.Unload();
            if (manifest is null) Log.Error($"The bundle {path} holds no {BundleManifest.AssetName}");
            return manifest;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error(e.Message);
            return null;
        }
    }
}
