using Umbervault.Engine.Rendering;

namespace Umbervault.Content.DevTools.Sandbox;

/// <summary>
/// Builds chunky low-poly meshes face by face, so each face keeps a flat colour of its own. Triangles wind
/// clockwise seen from outside, in the game's left-handed space (y up, z forward).
/// </summary>
public sealed class LowPoly
{
    readonly List<Vector3> vertices = [];
    readonly List<Color> colors = [];
    readonly List<int> triangles = [];

    public int VertexCount => vertices.Count;

    public LowPoly Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        var at = vertices.Count;
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        colors.Add(color);
        colors.Add(color);
        colors.Add(color);
        triangles.Add(at);
        triangles.Add(at + 1);
        triangles.Add(at + 2);
        return this;
    }

    /// <summary>Four corners in clockwise order seen from outside.</summary>
    public LowPoly Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        Triangle(a, b, c, color);
        return Triangle(a, c, d, color);
    }

    /// <summary>
    /// A box from <paramref name="min"/> to <paramref name="max"/>: its four top corners raised by
    /// <paramref name="lift"/> (x: -x-z, y: +x-z, z: +x+z, w: -x+z) and pulled in by <paramref name="taper"/>. Sides
    /// shade a little differently each, so the shape reads under any light.
    /// </summary>
    public LowPoly Box(Vector3 min, Vector3 max, Color side, Color top, Vector4 lift = default, float taper = 0,
        BoxFaces faces = BoxFaces.All)
    {
        var b0 = new Vector3(min.X, min.Y, min.Z);
        var b1 = new Vector3(max.X, min.Y, min.Z);
        var b2 = new Vector3(max.X, min.Y, max.Z);
        var b3 = new Vector3(min.X, min.Y, max.Z);
        var t0 = new Vector3(min.X + taper, max.Y + lift.X, min.Z + taper);
        var t1 = new Vector3(max.X - taper, max.Y + lift.Y, min.Z + taper);
        var t2 = new Vector3(max.X - taper, max.Y + lift.Z, max.Z - taper);
        var t3 = new Vector3(min.X + taper, max.Y + lift.W, max.Z - taper);
        if (faces.HasFlag(BoxFaces.Top))
        {
            Triangle(t0, t3, t2, top);
            Triangle(t0, t2, t1, Shade(top, 0.92f));
        }
        if (faces.HasFlag(BoxFaces.Back)) Quad(b0, t0, t1, b1, side);
        if (faces.HasFlag(BoxFaces.Right)) Quad(b1, t1, t2, b2, Shade(side, 0.85f));
        if (faces.HasFlag(BoxFaces.Front)) Quad(b2, t2, t3, b3, Shade(side, 0.75f));
        if (faces.HasFlag(BoxFaces.Left)) Quad(b3, t3, t0, b0, Shade(side, 0.9f));
        if (faces.HasFlag(BoxFaces.Bottom)) Quad(b0, b1, b2, b3, Shade(side, 0.5f));
        return this;
    }

    /// <summary>A many-sided drum round the y axis standing on <paramref name="baseCentre"/>, narrowing to <paramref name="topRadius"/>.</summary>
    public LowPoly Drum(Vector3 baseCentre, float radius, float topRadius, float height, int sides, Color side, Color top)
    {
        var topCentre = baseCentre + new Vector3(0, height, 0);
        for (var i = 0; i < sides; i++)
        {
            float a0 = i * MathF.Tau / sides, a1 = (i + 1) * MathF.Tau / sides;
            var d0 = new Vector3(MathF.Sin(a0), 0, MathF.Cos(a0));
            var d1 = new Vector3(MathF.Sin(a1), 0, MathF.Cos(a1));
            var shade = 0.8f + 0.2f * MathF.Cos(a0 + 0.6f);
            Quad(baseCentre + d1 * radius, topCentre + d1 * topRadius, topCentre + d0 * topRadius, baseCentre + d0 * radius, Shade(side, shade));
            Triangle(topCentre, topCentre + d0 * topRadius, topCentre + d1 * topRadius, top);
        }
        return this;
    }

    /// <summary>A pointed gem of <paramref name="sides"/> faces round the y axis, standing on its base.</summary>
    public LowPoly Crystal(Vector3 baseCentre, float radius, float height, int sides, Color color)
    {
        var tip = baseCentre + new Vector3(0, height, 0);
        var waist = baseCentre + new Vector3(0, height * 0.6f, 0);
        for (var i = 0; i < sides; i++)
        {
            float a0 = i * MathF.Tau / sides, a1 = (i + 1) * MathF.Tau / sides;
            var r0 = waist + new Vector3(MathF.Sin(a0), 0, MathF.Cos(a0)) * radius;
            var r1 = waist + new Vector3(MathF.Sin(a1), 0, MathF.Cos(a1)) * radius;
            var shade = 0.75f + 0.25f * MathF.Cos(a0 * 2);
            Triangle(r1, tip, r0, Shade(color, shade + 0.1f));
            Triangle(r0, baseCentre, r1, Shade(color, shade * 0.8f));
        }
        return this;
    }

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name) { Vertices = [.. vertices] };
        mesh.Triangles = [.. triangles];
        mesh.Colors = [.. colors];
        mesh.RecalculateNormals();
        return mesh;
    }

    public static Color Shade(Color color, float k) => new(color.R * k, color.G * k, color.B * k, color.A);
}
