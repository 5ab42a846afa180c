namespace Umbervault.Desktop.Rendering;

/// <summary>Copies of one mesh with one surface, drawn in a single call. Its array only ever grows, so a steady scene allocates nothing.</summary>
public sealed class InstanceBatch(GpuMesh mesh, Surface surface)
{
    Matrix4x4[] transforms = new Matrix4x4[16];

    public GpuMesh Mesh { get; } = mesh;
    public Surface Surface { get; } = surface;
    public int Count { get; private set; }
    public Matrix4x4[] Transforms => transforms;

    public void Add(in Matrix4x4 placement, Vector3 tint, float flash)
    {
        if (Count == transforms.Length)
            Array.Resize(ref transforms, transforms.Length * 2);
        transforms[Count++] = Handedness.ToInstance(placement, tint, flash);
    }

    public void Clear() => Count = 0;
}
