using Umbervault.Engine.Maths;

namespace Umbervault.Engine.Rendering;

/// <summary>
/// Triangles with per-vertex normals, colours and texture coordinates, shared by every filter that shows it. The
/// per-vertex lists are either empty or as long as the vertex list; a new vertex count drops the old lists.
/// <see cref="Version"/> grows with every change so the drawing host knows when to upload again; change data by
/// assigning arrays, since an array edited in place goes unnoticed.
/// </summary>
public sealed class Mesh(string name = "Mesh")
{
    Vector3[] vertices = [], normals = [];
    Color[] colors = [];
    Vector2[] uv = [];
    int[] triangles = [];

    public string Name { get; set; } = name;
    public int Version { get; private set; }

    /// <summary>Kept in memory after upload so it can be read and merged; an unreadable mesh is drawn only.</summary>
    public bool IsReadable { get; set; } = true;

    public Bounds Bounds { get; private set; }

    public Vector3[] Vertices
    {
        get => vertices;
        set
        {
            if (value.Length != vertices.Length)
            {
                normals = [];
                colors = [];
                uv = [];
                triangles = [];
            }
            vertices = value;
            RecalculateBounds();
        }
    }

    public Vector3[] Normals { get => normals; set { normals = Checked(value); Changed(); } }
    public Color[] Colors { get => colors; set { colors = Checked(value); Changed(); } }
    public Vector2[] Uv { get => uv; set { uv = Checked(value); Changed(); } }

    /// <summary>Three vertex indices a triangle, wound clockwise seen from the front.</summary>
    public int[] Triangles
    {
        get => triangles;
        set
        {
            if (value.Length % 3 != 0) throw new ArgumentException("Triangle indices come in threes", nameof(value));
            foreach (int i in value)
                if ((uint)i >= (uint)vertices.Length) throw new ArgumentException($"Triangle index {i} is outside the {vertices.Length} vertices", nameof(value));
            triangles = value;
            Changed();
        }
    }

    public int VertexCount => vertices.Length;
    public int TriangleCount => triangles.Length / 3;

    public void Clear()
    {
        vertices = normals = [];
        colors = [];
        uv = [];
        triangles = [];
        RecalculateBounds();
    }

    public void RecalculateBounds()
    {
        if (vertices.Length == 0) Bounds = default;
        else
        {
            Vector3 min = vertices[0], max = vertices[0];
            foreach (var v in vertices)
            {
                min = Vector3.Min(min, v);
                max = Vector3.Max(max, v);
            }
            Bounds = Bounds.FromMinMax(min, max);
        }
        Changed();
    }

    /// <summary>Averages the faces' normals at each vertex; vertices not shared between faces give flat shading.</summary>
    public void RecalculateNormals()
    {
        normals = ComputeNormals(vertices, triangles);
        Changed();
    }

    internal static Vector3[] ComputeNormals(Vector3[] vertices, int[] triangles)
    {
        var result = new Vector3[vertices.Length];
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            int a = triangles[i], b = triangles[i + 1], c = triangles[i + 2];
            // Clockwise front faces in a left-handed space: the cross product of the two edges points outwards.
            var n = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            result[a] += n;
            result[b] += n;
            result[c] += n;
        }
        for (int i = 0; i < result.Length; i++) result[i] = GameMath.Normalize(result[i]);
        return result;
    }

    /// <summary>Set by the drawing host for its uploaded copy.</summary>
    public IDisposable? HostResource { get; set; }

    public void Release()
    {
        HostResource?.Dispose();
        HostResource = null;
    }

    T[] Checked<T>(T[] list) => list.Length == 0 || list.Length == vertices.Length
        ? list
        : throw new ArgumentException($"{list.Length} values for {vertices.Length} vertices");

    void Changed() => Version++;

    public override string ToString() => Name;
}
