using Umbervault.Engine.Rendering;

namespace Umbervault.Desktop.Rendering;

/// <summary>Meshes the renderer itself needs.</summary>
public static class Shapes
{
    /// <summary>A soft dark disc of radius 1 on the ground, darkest in the middle: the blob shadow under a figure.</summary>
    public static MeshData ShadowDisc(int segments = 16)
    {
        var data = new MeshData();
        var centre = data.AddVertex(Vector3.Zero, MeshData.Pack(new Color(0, 0, 0, 0.55f)));
        var rim = MeshData.Pack(new Color(0, 0, 0, 0));
        for (var i = 0; i < segments; i++)
        {
            var angle = i * MathF.Tau / segments;
            data.AddVertex(new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)), rim);
        }
        for (var i = 0; i < segments; i++)
        {
            // Clockwise seen from above, in the game's left-handed space.
            data.Indices.Add((ushort)centre);
            data.Indices.Add((ushort)(1 + i));
            data.Indices.Add((ushort)(1 + (i + 1) % segments));
        }
        return data;
    }

    /// <summary>A soft disc of radius 0.5 in the x-y plane, opaque in the middle: one particle, turned to the camera when drawn.</summary>
    public static MeshData ParticleDisc(int segments = 8)
    {
        var data = new MeshData();
        var centre = data.AddVertex(Vector3.Zero, MeshData.Pack(Color.White));
        var rim = MeshData.Pack(Color.White.WithAlpha(0));
        for (var i = 0; i < segments; i++)
        {
            var angle = i * MathF.Tau / segments;
            data.AddVertex(new Vector3(MathF.Sin(angle), MathF.Cos(angle), 0) * 0.5f, rim);
        }
        for (var i = 0; i < segments; i++)
        {
            data.Indices.Add((ushort)centre);
            data.Indices.Add((ushort)(1 + i));
            data.Indices.Add((ushort)(1 + (i + 1) % segments));
        }
        return data;
    }
}
