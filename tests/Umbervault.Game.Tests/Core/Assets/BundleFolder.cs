using Umbervault.Engine.Bundles;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Game.Core.Assets;

namespace Umbervault.Game.Tests.Core.Assets;

/// <summary>
/// A clean engine and a folder of bundle files for one test: write bundles, list them in a path table as the patch
/// step does, and read what was logged.
/// </summary>
public abstract class BundleFolder : IDisposable
{
    protected BundleFolder()
    {
        EngineRuntime.Reset();
        TemplateLookup.Resolver = null;
        Log.Written += Record;
        Directory.CreateDirectory(Folder);
    }

    protected string Folder { get; } = Path.Combine(Path.GetTempPath(), "uv-bundle-tests", Guid.NewGuid().ToString("N"));

    protected Dictionary<string, string> Paths { get; } = [];

    protected List<string> Errors { get; } = [];

    protected AssetBundleManager Manager => AssetBundleManager.Instance;

    /// <summary>Writes a bundle holding one text of the bundle's asset name, listed under its name.</summary>
    protected string Bundle(string path, string text, string? file = null)
    {
        string name = ResourcePaths.BundleNameOf(path);
        file ??= System.IO.Path.Combine(Folder, name);
        new BundleWriter(name).AddText(ResourcePaths.AssetNameOf(path), text).WriteTo(file);
        Paths[name] = file;
        return file;
    }

    /// <summary>Writes the manifest bundle; each pair is a bundle and what it needs directly.</summary>
    protected void Manifest(params (string Bundle, string[] Needs)[] bundles)
    {
        var manifest = new BundleManifest();
        foreach (var (bundle, needs) in bundles) manifest.Add(bundle, needs);
        string file = System.IO.Path.Combine(Folder, AssetBundleManager.PlatformName);
        new BundleWriter(AssetBundleManager.PlatformName).AddManifest(manifest).WriteTo(file);
        Paths[AssetBundleManager.PlatformName] = file;
    }

    protected int Count(string bundle) => Manager.loadedAssetBundles[bundle].ReferencedCount;

    protected string? Text(string path) => Manager.LoadAsset<TextAsset>(path)?.Text;

    void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error) Errors.Add(message);
    }

    public void Dispose()
    {
        Log.Written -= Record;
        EngineRuntime.Reset();
        TemplateLookup.Resolver = null;
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}
