using Raylib_cs;
using Color = Umbervault.Engine.Rendering.Color;
using EngineMesh = Umbervault.Engine.Rendering.Mesh;
using RayMesh = Raylib_cs.Mesh;

namespace Umbervault.Desktop.Rendering;

/// <summary>
/// A mesh on the graphics card, converted to the window's right-handed space on the way: z mirrored, and two corners
/// of every triangle swapped so that clockwise front faces stay front faces.
/// </summary>
public sealed unsafe class GpuMesh : IDisposable
{
    RayMesh mesh;
    bool disposed;

    public GpuMesh(MeshData data)
        : this(data.Positions.ToArray(), data.Colors.ToArray(), [], [.. data.Indices.Select(i => (int)i)])
    {
    }

    /// <summary>Uploads an engine mesh; <see cref="SourceVersion"/> remembers which version of it this is.</summary>
    public GpuMesh(EngineMesh source)
        : this(source.Vertices, Pack(source.Colors), source.Uv, source.Triangles) => SourceVersion = source.Version;

    GpuMesh(ReadOnlySpan<Vector3> positions, ReadOnlySpan<uint> colors, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<int> triangles)
        : this(positions, VertexWelding.Weld(positions, colors, uvs, triangles))
    {
    }

    /// <param name="source">The corners as given, which the box round the mesh is taken from.</param>
    GpuMesh(ReadOnlySpan<Vector3> source, VertexWelding.Welded welded)
    {
        ReadOnlySpan<Vector3> positions = welded.Positions;
        ReadOnlySpan<uint> colors = welded.Colors;
        ReadOnlySpan<Vector2> uvs = welded.Uvs;
        ReadOnlySpan<int> triangles = welded.Triangles;
        if (triangles.Length == 0)
            throw new ArgumentException("An empty mesh draws nothing.", nameof(triangles));
        if (positions.Length > MeshData.MaxVertices)
            throw new ArgumentException($"A mesh holds at most {MeshData.MaxVertices} vertices, not {positions.Length}; merge it in chunks.", nameof(positions));
        var count = positions.Length;
        mesh = new RayMesh { VertexCount = count, TriangleCount = triangles.Length / 3 };
        mesh.Vertices = (float*)Raylib.MemAlloc((uint)(count * 3 * sizeof(float)));
        mesh.Normals = (float*)Raylib.MemAlloc((uint)(count * 3 * sizeof(float)));
        mesh.Colors = (byte*)Raylib.MemAlloc((uint)(count * 4));
        mesh.TexCoords = (float*)Raylib.MemAlloc((uint)(count * 2 * sizeof(float)));
        mesh.Indices = (ushort*)Raylib.MemAlloc((uint)(triangles.Length * sizeof(ushort)));
        var window = new Span<Vector3>(mesh.Vertices, count);
        for (var i = 0; i < count; i++)
            window[i] = Handedness.ToWindow(positions[i]);
        var packed = new Span<uint>(mesh.Colors, count);
        if (colors.Length == count) colors.CopyTo(packed);
        else packed.Fill(uint.MaxValue);
        var coordinates = new Span<Vector2>(mesh.TexCoords, count);
        if (uvs.Length == count)
            for (var i = 0; i < count; i++)
                // Texture rows run downwards on the card; the game's v runs upwards.
                coordinates[i] = new Vector2(uvs[i].X, 1 - uvs[i].Y);
        else coordinates.Clear();
        var indices = new Span<ushort>(mesh.Indices, triangles.Length);
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            indices[i] = (ushort)triangles[i];
            indices[i + 1] = (ushort)triangles[i + 2];
            indices[i + 2] = (ushort)triangles[i + 1];
        }
        WriteNormals(window, indices, new Span<Vector3>(mesh.Normals, count));
        Raylib.UploadMesh(ref mesh, false);
        DrawCounts.MeshUploads++;
        DrawCounts.MeshVertices += count;
        ReleaseArrays();

        if (source.Length > 0)
        {
            Vector3 min = source[0], max = source[0];
            foreach (var p in source)
            {
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
            (Min, Max) = (min, max);
        }
    }

    /// <summary>
    /// Drawing reads only the card's buffers, so the library's copies of the vertex arrays go once they are uploaded:
    /// with a software renderer the card's buffers are main memory too. The indices stay, small as they are, since
    /// the library draws indexed only while it holds them.
    /// </summary>
    void ReleaseArrays()
    {
        Raylib.MemFree(mesh.Vertices);
        Raylib.MemFree(mesh.Normals);
        Raylib.MemFree(mesh.Colors);
        Raylib.MemFree(mesh.TexCoords);
        mesh.Vertices = null;
        mesh.Normals = null;
        mesh.Colors = null;
        mesh.TexCoords = null;
    }

    static uint[] Pack(Color[] colors)
    {
        var packed = new uint[colors.Length];
        for (var i = 0; i < colors.Length; i++)
            packed[i] = MeshData.Pack(colors[i]);
        return packed;
    }

    /// <summary>Smoothed normals, in window space. Lighting takes flat normals from the surface itself; the outline uses these.</summary>
    static void WriteNormals(ReadOnlySpan<Vector3> positions, ReadOnlySpan<ushort> indices, Span<Vector3> normals)
    {
        normals.Clear();
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            int a = indices[i], b = indices[i + 1], c = indices[i + 2];
            var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }
        for (var i = 0; i < normals.Length; i++)
            normals[i] = normals[i].LengthSquared() > 0 ? Vector3.Normalize(normals[i]) : Vector3.UnitY;
    }

    public RayMesh Mesh => mesh;

    /// <summary>The engine mesh's version this copy was made from; -1 for meshes built here.</summary>
    public int SourceVersion { get; } = -1;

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
