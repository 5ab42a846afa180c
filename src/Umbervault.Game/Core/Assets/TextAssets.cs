using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Core.Assets;

/// <summary>
/// Text resources in the bundles by resource path ("UrlSetting"), for the code that reads configuration from them.
/// <see cref="AssetBundleManager.Init"/> installs <see cref="Loader"/> to read them from the bundles; until then no text exists.
/// </summary>
public static class TextAssets
{
    static TextAssets() => EngineRuntime.Resetting += () => Loader = null;

    public static Func<string, string?>? Loader { get; set; }

    /// <summary>The text of the path, or none.</summary>
    public static string? Load(string path) => Loader?.Invoke(path);
}
