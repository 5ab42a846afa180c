using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Core.Assets;

/// <summary>
/// Object templates by resource path ("UI/Common/Shared/Loading/Loading"), for the code that loads views straight
/// from the bundles. <see cref="AssetBundleManager.Init"/> installs the bundle loader when none is installed;
/// until then no template exists.
/// </summary>
public static class TemplateAssets
{
    static TemplateAssets() => EngineRuntime.Resetting += () => Loader = null;

    public static Func<string, SceneObject?>? Loader { get; set; }

    /// <summary>The template of the path, or none.</summary>
    public static SceneObject? Load(string path) => Loader?.Invoke(path);
}
