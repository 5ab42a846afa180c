using Umbervault.Engine;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Core.Utilities;

/// <summary>
/// The merging of the static meshes under an object into one batch: the drawn meshes that share a material become
/// one mesh, drawn by a child of the object, and the renderers they came from stop drawing. The handle that
/// <see cref="Combine"/> answers destroys the merged meshes at once and lets the originals draw again.
/// </summary>
public static class StaticBatching
{
    /// <summary>The name of the child that draws the merged meshes.</summary>
    public const string CombinedName = "Combined";

    public static Func<SceneObject, IDisposable?>? Combine { get; set; } = MergeInPlace;

    /// <summary>Merges the meshes under <paramref name="root"/> by material; none when no two share one.</summary>
    public static IDisposable? MergeInPlace(SceneObject root)
    {
        // A renderer with a blob shadow keeps drawing its own: the shadow goes with its bounds.
        var groups = root.GetComponentsInChildren<MeshRenderer>()
            .Where(r => r.Enabled && !r.BlobShadow && r.SharedMaterials.Length == 1 && r.Mesh is { IsReadable: true })
            .GroupBy(r => r.SharedMaterial!)
            .Where(g => g.Count() > 1)
            .ToList();
        if (groups.Count == 0) return null;
        var combined = new SceneObject(CombinedName) { Layer = root.Layer };
        combined.Transform.SetParent(root.Transform, worldPositionStays: false);
        var toRoot = root.Transform.WorldToLocal;
        var merged = new List<MeshRenderer>();
        foreach (var group in groups)
        {
            var parts = group.Select(r => new MeshInstance(r.Mesh!, r.Transform.LocalToWorld * toRoot)).ToList();
            foreach (var mesh in MeshCombiner.MergeInChunks(parts, root.Name))
            {
                var piece = new SceneObject(mesh.Name) { Layer = root.Layer };
                piece.Transform.SetParent(combined.Transform, worldPositionStays: false);
                piece.AddComponent<MeshFilter>().Mesh = mesh;
                piece.AddComponent<MeshRenderer>().SharedMaterial = group.Key;
            }
            merged.AddRange(group);
        }
        foreach (var renderer in merged) renderer.Enabled = false;
        return new Batch(combined, merged);
    }

    sealed class Batch(SceneObject combined, List<MeshRenderer> originals) : IDisposable
    {
        public void Dispose()
        {
            if (EngineObject.IsAlive(combined)) SceneObject.DestroyImmediate(combined);
            foreach (var renderer in originals)
                if (EngineObject.IsAlive(renderer)) renderer.Enabled = true;
        }
    }
}
