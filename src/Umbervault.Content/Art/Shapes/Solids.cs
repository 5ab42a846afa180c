namespace Umbervault.Content.Art.Shapes;

/// <summary>
/// The everyday solids: boxes (optionally narrowing to the top), bevelled boxes, prisms and cylinders of few
/// sides, cones, few-faceted spheres and slanted wedges. All stand in the builder's current placement.
/// </summary>
public static class Solids
{
    /// <summary>A box from corner to corner; <paramref name="taper"/> pulls the top edges in by that much.</summary>
    public static void Box(this MeshBuilder builder, Vector3 min, Vector3 max, Paint paint, float taper = 0)
    {
        var bottom = Rect(min.X, min.Z, max.X, max.Z, min.Y);
        var top = Rect(min.X + taper, min.Z + taper, max.X - taper, max.Z - taper, max.Y);
        builder.Rings([bottom, top], paint);
    }

    /// <summary>A box centred on <paramref name="centre"/> of the given size.</summary>
    public static void Block(this MeshBuilder builder, Vector3 centre, Vector3 size, Paint paint, float taper = 0) =>
        builder.Box(centre - size / 2, centre + size / 2, paint, taper);

    /// <summary>A box with every edge cut at 45 degrees by <paramref name="bevel"/>: the chunky carved look.</summary>
    public static void BevelBox(this MeshBuilder builder, Vector3 min, Vector3 max, float bevel, Paint paint)
    {
        var size = max - min;
        if (builder.Coarse) bevel = 0;
        bevel = Math.Clamp(bevel, 0, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.45f);
        if (bevel <= 0)
        {
            builder.Box(min, max, paint);
            return;
        }
        builder.Rings([
            Octagon(min.X + bevel, min.Z + bevel, max.X - bevel, max.Z - bevel, min.Y, bevel * 0.01f),
            Octagon(min.X, min.Z, max.X, max.Z, min.Y + bevel, bevel),
            Octagon(min.X, min.Z, max.X, max.Z, max.Y - bevel, bevel),
            Octagon(min.X + bevel, min.Z + bevel, max.X - bevel, max.Z - bevel, max.Y, bevel * 0.01f),
        ], paint);
    }

    /// <summary>
    /// An upright prism on a base centre: <paramref name="sides"/> faces, the top scaled by <paramref name="topScale"/>
    /// (0 gives a cone, below 1 a frustum). <paramref name="capped"/> false leaves the ends open, for a limb whose
    /// ends are sunk in the parts it joins.
    /// </summary>
    public static void Prism(this MeshBuilder builder, Vector3 baseCentre, float radius, float height, int sides, Paint paint,
        float topScale = 1, float startDegrees = 0, float topPeak = 0, bool capped = true)
    {
        sides = builder.Facets(sides);
        var bottom = Loft.Circle(baseCentre, radius, radius, sides, startDegrees);
        var top = Loft.Circle(baseCentre + new Vector3(0, height, 0), radius * topScale, radius * topScale, sides, startDegrees);
        builder.Rings([bottom, top], paint, capStart: capped, capEnd: capped, endPeak: topPeak);
    }

    public static void Cylinder(this MeshBuilder builder, Vector3 baseCentre, float radius, float height, Paint paint, int sides = 8) =>
        builder.Prism(baseCentre, radius, height, sides, paint, startDegrees: 180f / sides);

    public static void Cone(this MeshBuilder builder, Vector3 baseCentre, float radius, float height, Paint paint, int sides = 6) =>
        builder.Prism(baseCentre, radius, height, sides, paint, topScale: 0, startDegrees: 180f / sides);

    /// <summary>
    /// A sphere of few facets, stretched to <paramref name="radii"/>: <paramref name="bands"/> rings of
    /// <paramref name="sides"/> corners between the poles.
    /// </summary>
    public static void Orb(this MeshBuilder builder, Vector3 centre, Vector3 radii, Paint paint, int sides = 6, int bands = 3)
    {
        sides = builder.Facets(sides);
        if (builder.Least) bands = 1;
        else if (builder.Coarse) bands = Math.Max(1, bands - 1);
        var rings = new List<Vector3[]>();
        for (int i = 0; i <= bands + 1; i++)
        {
            float latitude = MathF.PI * i / (bands + 1) - MathF.PI / 2;
            float y = MathF.Sin(latitude), r = MathF.Cos(latitude);
            // Alternate bands turn half a facet so the faces stagger like cut stone.
            rings.Add(Loft.Circle(centre + new Vector3(0, y * radii.Y, 0), r * radii.X, r * radii.Z, sides, i % 2 * 180f / sides));
        }
        builder.Rings(rings, paint, capStart: false, capEnd: false);
    }

    public static void Orb(this MeshBuilder builder, Vector3 centre, float radius, Paint paint, int sides = 6, int bands = 3) =>
        builder.Orb(centre, new Vector3(radius), paint, sides, bands);

    /// <summary>A box whose top slopes from <paramref name="lowY"/> at min z up to max.Y at max z: ramps, roofs, lids.</summary>
    public static void Wedge(this MeshBuilder builder, Vector3 min, Vector3 max, float lowY, Paint paint)
    {
        var bottom = Rect(min.X, min.Z, max.X, max.Z, min.Y);
        var top = Rect(min.X, min.Z, max.X, max.Z, max.Y);
        top[0].Y = top[1].Y = lowY;
        builder.Rings([bottom, top], paint);
    }

    internal static Vector3[] Rect(float x0, float z0, float x1, float z1, float y) =>
        [new(x0, y, z0), new(x1, y, z0), new(x1, y, z1), new(x0, y, z1)];

    /// <summary>A rectangle with its corners cut by <paramref name="cut"/>, as eight corners.</summary>
    static Vector3[] Octagon(float x0, float z0, float x1, float z1, float y, float cut) =>
    [
        new(x0 + cut, y, z0), new(x1 - cut, y, z0), new(x1, y, z0 + cut), new(x1, y, z1 - cut),
        new(x1 - cut, y, z1), new(x0 + cut, y, z1), new(x0, y, z1 - cut), new(x0, y, z0 + cut),
    ];
}
