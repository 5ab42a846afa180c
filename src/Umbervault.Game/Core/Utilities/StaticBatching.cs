using Umbervault.Engine.Scene;

namespace Umbervault.Game.Core.Utilities;

/// <summary>
/// The renderer's merging of the static meshes under an object into one batch. The renderer installs
/// <see cref="Combine"/>, which answers a handle that frees the merged mesh; until then nothing is merged.
/// </summary>
public static class StaticBatching
{
    public static Func<SceneObject, IDisposable?>? Combine { get; set; }
}
