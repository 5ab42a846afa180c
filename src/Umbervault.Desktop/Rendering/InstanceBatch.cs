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

    /// <summary>The squared distance of the nearest copy from the eye, as the last sort found it.</summary>
    public float Nearest { get; private set; }

    /// <summary>Orders the copies nearest the eye (in the window's space) first.</summary>
    public void SortNearestFirst(Comparison<Matrix4x4> nearestFirst, Vector3 eye)
    {
        if (Count > 1) transforms.AsSpan(0, Count).Sort(nearestFirst);
        Nearest = DistanceSquared(transforms[0], eye);
    }

    /// <summary>How far a copy's origin lies from the eye, squared; the copy as <see cref="Handedness.ToInstance"/> lays it out.</summary>
    public static float DistanceSquared(in Matrix4x4 copy, Vector3 eye) =>
        Vector3.DistanceSquared(new Vector3(copy.M14, copy.M24, copy.M34), eye);

    public void Clear() => Count = 0;
}
