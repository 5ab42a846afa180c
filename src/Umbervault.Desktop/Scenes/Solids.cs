using Umbervault.Desktop.Rendering;
using Umbervault.Engine.Rendering;

namespace Umbervault.Desktop.Scenes;

/// <summary>Chunky low-poly solids built face by face, so each face keeps a flat colour of its own.</summary>
public static class Solids
{
    /// <summary>
    /// A box from <paramref name="min"/> to <paramref name="max"/> whose four top corners are raised by
    /// <paramref name="topLift"/> (uneven rock) and whose top is pulled in by <paramref name="taper"/>.
    /// </summary>
    public static void Block(MeshData mesh, Vector3 min, Vector3 max, Color side, Color top,
        Vector4 topLift = default, float taper = 0)
    {
        var b0 = new Vector3(min.X, min.Y, min.Z);
        var b1 = new Vector3(max.X, min.Y, min.Z);
        var b2 = new Vector3(max.X, min.Y, max.Z);
        var b3 = new Vector3(min.X, min.Y, max.Z);
        var t0 = new Vector3(min.X + taper, max.Y + topLift.X, min.Z + taper);
        var t1 = new Vector3(max.X - taper, max.Y + topLift.Y, min.Z + taper);
        var t2 = new Vector3(max.X - taper, max.Y + topLift.Z, max.Z - taper);
        var t3 = new Vector3(min.X + taper, max.Y + topLift.W, max.Z - taper);
        // Clockwise seen from outside, in the game's left-handed space (y up, z forward).
        mesh.AddTriangle(t0, t3, t2, top);
        mesh.AddTriangle(t0, t2, t1, Shade(top, 0.94f));
        mesh.AddQuad(b0, t0, t1, b1, side);
        mesh.AddQuad(b1, t1, t2, b2, Shade(side, 0.85f));
        mesh.AddQuad(b2, t2, t3, b3, Shade(side, 0.75f));
        mesh.AddQuad(b3, t3, t0, b0, Shade(side, 0.9f));
        mesh.AddQuad(b0, b1, b2, b3, Shade(side, 0.5f));
    }

    public static Color Shade(Color color, float k) => new(color.R * k, color.G * k, color.B * k, color.A);

    /// <summary>A pointed gem of <paramref name="sides"/> faces round the y axis, standing on its base.</summary>
    public static void Crystal(MeshData mesh, Vector3 baseCentre, float radius, float height, int sides, Color color)
    {
        var tip = baseCentre + new Vector3(0, height, 0);
        var waist = baseCentre + new Vector3(0, height * 0.6f, 0);
        for (var i = 0; i < sides; i++)
        {
            float a0 = i * MathF.Tau / sides, a1 = (i + 1) * MathF.Tau / sides;
            var r0 = waist + new Vector3(MathF.Sin(a0), 0, MathF.Cos(a0)) * radius;
            var r1 = waist + new Vector3(MathF.Sin(a1), 0, MathF.Cos(a1)) * radius;
            var shade = 0.75f + 0.25f * MathF.Cos(a0 * 2);
            mesh.AddTriangle(r0, tip, r1, Shade(color, shade + 0.1f));
            mesh.AddTriangle(r1, baseCentre, r0, Shade(color, shade * 0.8f));
        }
    }
}
