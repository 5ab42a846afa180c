using Umbervault.Engine.Rendering;

namespace Umbervault.Desktop.Rendering;

/// <summary>
/// Triangles with a colour per vertex, in the game's left-handed space; front faces wind clockwise seen from outside.
/// Pieces are appended with a placement, which is also how static scenery is merged into few large meshes.
/// </summary>
public sealed class MeshData
{
    /// <summary>The window library indexes vertices with 16 bits.</summary>
    public const int MaxVertices = ushort.MaxValue + 1;

    public List<Vector3> Positions { get; } = [];
    public List<uint> Colors { get; } = [];
    public List<ushort> Indices { get; } = [];

    public int VertexCount => Positions.Count;
    public bool IsEmpty => Indices.Count == 0;

    public static uint Pack(Color color) =>
        Byte(color.R) | (uint)Byte(color.G) << 8 | (uint)Byte(color.B) << 16 | (uint)Byte(color.A) << 24;

    static byte Byte(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 1) * 255);

    public int AddVertex(Vector3 position, uint color)
    {
        if (Positions.Count >= MaxVertices)
            throw new InvalidOperationException("A mesh holds at most 65536 vertices; merge into several.");
        Positions.Add(position);
        Colors.Add(color);
        return Positions.Count - 1;
    }

    /// <summary>A face of its own (no shared corners), so it takes one flat colour.</summary>
    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        var packed = Pack(color);
        var first = AddVertex(a, packed);
        AddVertex(b, packed);
        AddVertex(c, packed);
        Indices.Add((ushort)first);
        Indices.Add((ushort)(first + 1));
        Indices.Add((ushort)(first + 2));
    }

    /// <summary>A four-cornered face, corners in clockwise order seen from its front.</summary>
    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        var packed = Pack(color);
        var first = AddVertex(a, packed);
        AddVertex(b, packed);
        AddVertex(c, packed);
        AddVertex(d, packed);
        foreach (var corner in (ReadOnlySpan<int>)[0, 1, 2, 0, 2, 3])
            Indices.Add((ushort)(first + corner));
    }

    /// <summary>Whether <paramref name="other"/> still fits in this mesh.</summary>
    public bool CanTake(MeshData other) => VertexCount + other.VertexCount <= MaxVertices;

    /// <summary>Copies <paramref name="other"/> in, placed by <paramref name="placement"/> and tinted.</summary>
    public void Append(MeshData other, in Matrix4x4 placement, Color tint)
    {
        if (!CanTake(other))
            throw new InvalidOperationException("The merged mesh would pass 65536 vertices.");
        var offset = VertexCount;
        for (var i = 0; i < other.VertexCount; i++)
        {
            Positions.Add(Vector3.Transform(other.Positions[i], placement));
            Colors.Add(Tint(other.Colors[i], tint));
        }
        foreach (var index in other.Indices)
            Indices.Add((ushort)(index + offset));
    }

    static uint Tint(uint packed, Color tint)
    {
        if (tint == Color.White) return packed;
        static byte Channel(uint packed, int shift, float k) => (byte)Math.Clamp(MathF.Round(((packed >> shift) & 0xff) * k), 0, 255);
        return Channel(packed, 0, tint.R) | (uint)Channel(packed, 8, tint.G) << 8
            | (uint)Channel(packed, 16, tint.B) << 16 | (uint)Channel(packed, 24, tint.A) << 24;
    }
}
