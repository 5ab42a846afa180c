namespace Umbervault.Content.Art.Shapes;

/// <summary>
/// Flat outlines given a thickness: blades, axe heads, shields, banners, wings. The outline lies in the x-y plane
/// and is pushed out along z, centred; it should be star-shaped round its centre (every corner seen from there).
/// </summary>
public static class Extrusions
{
    /// <param name="bevel">Shrinks both faces by this share toward the centre, so the edge reads as a bevel.</param>
    public static void Extrude(this MeshBuilder builder, ReadOnlySpan<Vector2> outline, float thickness, Paint paint, float bevel = 0)
    {
        if (builder.Coarse) bevel = 0;
        var centre = Vector2.Zero;
        foreach (var p in outline) centre += p;
        centre /= outline.Length;
        var rings = new List<Vector3[]>();
        float half = thickness / 2;
        if (bevel > 0) rings.Add(Ring(outline, centre, -half, 1 - bevel));
        rings.Add(Ring(outline, centre, bevel > 0 ? -half * 0.4f : -half, 1));
        rings.Add(Ring(outline, centre, bevel > 0 ? half * 0.4f : half, 1));
        if (bevel > 0) rings.Add(Ring(outline, centre, half, 1 - bevel));
        builder.Rings(rings, paint);
    }

    static Vector3[] Ring(ReadOnlySpan<Vector2> outline, Vector2 centre, float z, float scale)
    {
        var ring = new Vector3[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            var p = centre + (outline[i] - centre) * scale;
            ring[i] = new Vector3(p.X, p.Y, z);
        }
        return ring;
    }
}
