using Umbervault.Engine.Scene;

namespace Umbervault.Game.Core.Utilities;

/// <summary>Merges the static meshes under its object into one batch when created and frees the merged mesh when destroyed.</summary>
public sealed class StaticCombineView : Component
{
    [NonSerialized] IDisposable? combinedMesh;

    protected override void OnCreate() => combinedMesh = StaticBatching.Combine?.Invoke(SceneObject);

    protected override void OnDestroy()
    {
        combinedMesh?.Dispose();
        combinedMesh = null;
    }
}
