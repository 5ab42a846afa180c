using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Rendering;

/// <summary>Holds the mesh that the mesh renderer on the same object draws. The mesh is shared, not copied.</summary>
public sealed class MeshFilter : Component
{
    public Mesh? Mesh { get; set; }
}
