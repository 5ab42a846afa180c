using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Dungeon;

/// <summary>
/// A paving slab in ten triangles: a flat top and four chamfers sloping down into the grout. Slabs are laid by the
/// thousand, so they have no sides or bottom to pay for.
/// </summary>
public static class Slab
{
    /// <param name="min">The slab's lowest x and z.</param>
    /// <param name="max">Its highest x and z.</param>
    /// <param name="tilt">How much higher the +x edge sits than the -x edge, and likewise for z: worn, settled slabs.</param>
    public static void Lay(MeshBuilder builder, Vector2 min, Vector2 max, float top, float foot, float chamfer, Color color, Vector2 tilt = default)
    {
        float Lift(float x, float z) => top + tilt.X * (x - (min.X + max.X) / 2) + tilt.Y * (z - (min.Y + max.Y) / 2);
        Vector3 At(float x, float z, float y) => new(x, y, z);
        chamfer = MathF.Min(chamfer, MathF.Min(max.X - min.X, max.Y - min.Y) * 0.3f);
        float x0 = min.X + chamfer, x1 = max.X - chamfer, z0 = min.Y + chamfer, z1 = max.Y - chamfer;
        Vector3 a = At(x0, z0, Lift(x0, z0)), b = At(x1, z0, Lift(x1, z0)), c = At(x1, z1, Lift(x1, z1)), d = At(x0, z1, Lift(x0, z1));
        Vector3 fa = At(min.X, min.Y, foot), fb = At(max.X, min.Y, foot), fc = At(max.X, max.Y, foot), fd = At(min.X, max.Y, foot);
        builder.Quad(a, b, c, d, color, Vector3.UnitY);
        var edge = color.Shade(0.78f);
        builder.Quad(fa, fb, b, a, edge, new Vector3(0, 1, -1));
        builder.Quad(fb, fc, c, b, edge.Shade(1.08f), new Vector3(1, 1, 0));
        builder.Quad(fc, fd, d, c, color.Shade(0.92f), new Vector3(0, 1, 1));
        builder.Quad(fd, fa, a, d, edge.Shade(0.95f), new Vector3(-1, 1, 0));
    }
}
