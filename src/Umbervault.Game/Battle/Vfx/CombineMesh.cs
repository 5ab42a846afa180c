using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Battle.Vfx;

/// <summary>
/// Replaces its object by a copy whose meshes are merged by material, so a prop of many parts draws in a few calls.
/// The object is hidden when it starts, whether or not the copy could be made.
/// </summary>
public class CombineMesh : Component
{
    protected override void OnStart()
    {
        var copy = CombineMeshWithSameMaterial(SceneObject);
        SceneObject.SetActive(false);
        if (copy is null) return;
        copy.Transform.SetParent(Transform.Parent, true);
        copy.Transform.Position = Transform.Position;
    }

    /// <summary>A new object at the world origin with one child per material ("0", "1", …) holding the merged meshes; none when renderers and filters do not pair up.</summary>
    public static SceneObject? CombineMeshWithSameMaterial(SceneObject? source) => MeshCombiner.CombineByMaterial(source);
}
