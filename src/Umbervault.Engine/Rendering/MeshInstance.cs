namespace Umbervault.Engine.Rendering;

/// <summary>A mesh placed by a matrix (row vectors, as <see cref="Scene.Transform.LocalToWorld"/>), for merging.</summary>
public readonly record struct MeshInstance(Mesh Mesh, Matrix4x4 Placement);
