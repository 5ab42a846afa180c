using Umbervault.Engine.Maths;

namespace Umbervault.Engine.Rendering;

/// <summary>
/// Draws the mesh of the object's mesh filter with its materials. Jointed figures are plain child objects, each
/// with its own filter and renderer, moved by the animator. A blob shadow is a soft dark disc under the bounds.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    [NonSerialized] MeshFilter? filter;

    public bool BlobShadow { get; set; }

    /// <summary>
    /// The world height of the ground the blob shadow lies on, for a mesh that leaves it (a chest lifted off its
    /// dais keeps its shadow on the dais); unset, the shadow lies just under the mesh's foot.
    /// </summary>
    public float? ShadowGround { get; set; }

    /// <summary>The mesh drawn: that of the filter on the same object.</summary>
    public Mesh? Mesh
    {
        get
        {
            if (filter is null || filter.IsDestroyed) filter = GetComponent<MeshFilter>();
            return filter?.Mesh;
        }
    }

    public override Bounds Bounds => Mesh is { } mesh ? ToWorld(mesh.Bounds) : new Bounds(Transform.Position, Vector3.Zero);
}
