using Raylib_cs;

namespace Umbervault.Desktop.Rendering;

/// <summary>A mesh on the graphics card, converted to the window's right-handed space on the way.</summary>
public sealed unsafe class GpuMesh : IDisposable
{
    Mesh mesh;
    bool disposed;

    public GpuMesh(MeshData data)
    {
        if (data.IsEmpty)
            throw new ArgumentException("An empty mesh draws nothing.", nameof(data));
        var count = data.VertexCount;
        mesh = new Mesh { VertexCount = count, TriangleCount = data.Indices.Count / 3 };
        mesh.Vertices = (float*)Raylib.MemAlloc((uint)(count * 3 * sizeof(float)));
        mesh.Normals = (float*)Raylib.MemAlloc((uint)(count * 3 * sizeof(float)));
        mesh.Colors = (byte*)Raylib.MemAlloc((uint)(count * 4));
        mesh.Indices = (ushort*)Raylib.MemAlloc((uint)(data.Indices.Count * sizeof(ushort)));
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        for (var i = 0; i < count; i++)
        {
            var p = data.Positions[i];
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
            var window = Handedness.ToWindow(p);
            mesh.Vertices[i * 3] = window.X;
            mesh.Vertices[i * 3 + 1] = window.Y;
            mesh.Vertices[i * 3 + 2] = window.Z;
            ((uint*)mesh.Colors)[i] = data.Colors[i];
        }
        // Mirroring z turns clockwise faces anticlockwise in the other sense; swapping two corners keeps them facing out.
        for (var i = 0; i < data.Indices.Count; i += 3)
        {
            mesh.Indices[i] = data.Indices[i];
            mesh.Indices[i + 1] = data.Indices[i + 2];
            mesh.Indices[i + 2] = data.Indices[i + 1];
        }
        WriteNormals(data, data.Indices.Count);
        Raylib.UploadMesh(ref mesh, false);
        Min = min;
        Max = max;
    }

    /// <summary>Smoothed normals, in window space. Lighting takes flat normals from the surface itself; the outline uses these.</summary>
    void WriteNormals(MeshData data, int indexCount)
    {
        var count = data.VertexCount;
        var sums = new Vector3[count];
        for (var i = 0; i < indexCount; i += 3)
        {
            int a = mesh.Indices[i], b = mesh.Indices[i + 1], c = mesh.Indices[i + 2];
            var face = Vector3.Cross(Handedness.ToWindow(data.Positions[b]) - Handedness.ToWindow(data.Positions[a]),
                Handedness.ToWindow(data.Positions[c]) - Handedness.ToWindow(data.Positions[a]));
            sums[a] += face;
            sums[b] += face;
            sums[c] += face;
        }
        for (var i = 0; i < count; i++)
        {
            var n = sums[i].LengthSquared() > 0 ? Vector3.Normalize(sums[i]) : Vector3.UnitY;
            mesh.Normals[i * 3] = n.X;
            mesh.Normals[i * 3 + 1] = n.Y;
            mesh.Normals[i * 3 + 2] = n.Z;
        }
    }

    public Mesh Mesh => mesh;

    /// <summary>Corners of the box round the mesh, in the game's space.</summary>
    public Vector3 Min { get; }
    public Vector3 Max { get; }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Raylib.UnloadMesh(mesh);
    }
}
