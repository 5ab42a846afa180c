namespace Umbervault.Desktop.Rendering;

/// <summary>
/// Copies of one mesh with one surface, drawn in as few calls as the lights allow. Its arrays only ever grow, so a
/// steady scene allocates nothing.
/// </summary>
public sealed class InstanceBatch(GpuMesh mesh, Surface surface)
{
    Matrix4x4[] transforms = new Matrix4x4[16];
    long[] keys = new long[16];
    readonly List<LightRun> runs = [];

    public GpuMesh Mesh { get; } = mesh;
    public Surface Surface { get; } = surface;
    public int Count { get; private set; }
    public Matrix4x4[] Transforms => transforms;

    /// <summary>The frame's next batch of the same mesh with another surface.</summary>
    internal InstanceBatch? NextOfMesh { get; init; }

    /// <summary>Runs of copies reached by the same lights, as the last <see cref="SortNearestFirst"/> found them.</summary>
    public IReadOnlyList<LightRun> Runs => runs;

    /// <summary>Copies <see cref="Start"/> to <see cref="Start"/> + <see cref="Count"/>, which the lights of <see cref="Lights"/> (bits) reach.</summary>
    public readonly record struct LightRun(int Start, int Count, int Lights);

    public void Add(in Matrix4x4 placement, Vector3 tint, float flash)
    {
        if (Count == transforms.Length)
            Array.Resize(ref transforms, transforms.Length * 2);
        transforms[Count++] = Handedness.ToInstance(placement, tint, flash);
    }

    /// <summary>The squared distance of the nearest copy from the eye, as the last sort found it.</summary>
    public float Nearest { get; private set; }

    /// <summary>
    /// Groups the copies by the lights (window space, range in w) that reach them and orders each group nearest the
    /// eye (in the window's space) first, so that each group is lit by its own lights alone and what stands behind
    /// fails the depth test before it is shaded.
    /// </summary>
    public void SortNearestFirst(Vector3 eye, ReadOnlySpan<Vector4> lights)
    {
        if (keys.Length < Count) keys = new long[transforms.Length];
        var nearest = float.MaxValue;
        for (var i = 0; i < Count; i++)
        {
            var distance = DistanceSquared(transforms[i], eye);
            nearest = MathF.Min(nearest, distance);
            // A distance is never negative, so its bits order as the distances do.
            keys[i] = ((long)LightReach.Mask(transforms[i], Mesh.Min, Mesh.Max, lights) << 32) | (uint)BitConverter.SingleToInt32Bits(distance);
        }
        if (Count > 1) Array.Sort(keys, transforms, 0, Count);
        Nearest = nearest;
        runs.Clear();
        for (int start = 0, i = 1; i <= Count; i++)
            if (i == Count || keys[i] >> 32 != keys[start] >> 32)
            {
                runs.Add(new LightRun(start, i - start, (int)(keys[start] >> 32)));
                start = i;
            }
    }

    /// <summary>Every light that reaches any copy, for copies that must be drawn in the order they came.</summary>
    public int LightsReaching(ReadOnlySpan<Vector4> lights)
    {
        var mask = 0;
        for (var i = 0; i < Count; i++)
            mask |= LightReach.Mask(transforms[i], Mesh.Min, Mesh.Max, lights);
        return mask;
    }

    /// <summary>How far a copy's origin lies from the eye, squared; the copy as <see cref="Handedness.ToInstance"/> lays it out.</summary>
    public static float DistanceSquared(in Matrix4x4 copy, Vector3 eye) =>
        Vector3.DistanceSquared(new Vector3(copy.M14, copy.M24, copy.M34), eye);

    public void Clear() => Count = 0;
}
