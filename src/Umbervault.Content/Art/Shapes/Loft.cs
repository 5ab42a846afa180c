namespace Umbervault.Content.Art.Shapes;

/// <summary>
/// The one way solids are skinned here: rings of corners, all of the same count, joined side to side, with caps on
/// the end rings. Prisms, cones, few-faceted spheres, bevelled boxes, rocks and extrusions are rings placed
/// differently. A ring may shrink to a point (a cone's tip). Faces face away from the line through the rings'
/// centres, so a shape should be star-shaped round that line.
/// </summary>
public static class Loft
{
    /// <param name="startPeak">Lifts the middle of the first cap off its ring, along its outward side (a faceted dome).</param>
    /// <param name="endPeak">The same for the last cap: an uneven rock top, a pointed roof.</param>
    public static void Rings(this MeshBuilder builder, IReadOnlyList<Vector3[]> rings, Paint paint,
        bool capStart = true, bool capEnd = true, float startPeak = 0, float endPeak = 0)
    {
        if (rings.Count < 2) throw new ArgumentException("A loft needs two rings", nameof(rings));
        int n = rings[0].Length;
        if (n < 3 || rings.Any(r => r.Length != n)) throw new ArgumentException("Loft rings need the same count of three or more corners", nameof(rings));
        if (builder.Least)
        {
            rings = Lessened(rings);
            n = rings[0].Length;
            startPeak = endPeak = 0;
        }
        var centres = rings.Select(Centre).ToArray();
        ref var random = ref builder.Random;
        for (int r = 0; r + 1 < rings.Count; r++)
        {
            var axis = (centres[r] + centres[r + 1]) / 2;
            for (int k = 0; k < n; k++)
            {
                int next = (k + 1) % n;
                Vector3 a = rings[r][k], b = rings[r][next], c = rings[r + 1][next], d = rings[r + 1][k];
                var outward = (a + b + c + d) / 4 - axis;
                builder.Quad(a, b, c, d, paint.For(outward, ref random), outward);
            }
        }
        if (capStart) Cap(builder, rings[0], centres[0], centres[0] - centres[1], startPeak, paint);
        if (capEnd) Cap(builder, rings[^1], centres[^1], centres[^1] - centres[^2], endPeak, paint);
    }

    /// <summary>
    /// The rings of the least level: an eight-cornered ring keeps its front and back edges and meets each side in
    /// one corner midway, which keeps its width and depth; of four rings or more, the inner one that bends the
    /// outline least goes.
    /// </summary>
    static IReadOnlyList<Vector3[]> Lessened(IReadOnlyList<Vector3[]> rings)
    {
        var kept = rings.ToList();
        if (kept.Count >= 4)
        {
            int straightest = 1;
            float least = float.MaxValue;
            for (int i = 1; i + 1 < kept.Count; i++)
            {
                float bend = 0;
                for (int k = 0; k < kept[i].Length; k++)
                    bend = MathF.Max(bend, Vector3.Distance(kept[i][k], Between(kept[i - 1][k], kept[i + 1][k], kept[i][k])));
                if (bend < least) (least, straightest) = (bend, i);
            }
            kept.RemoveAt(straightest);
        }
        if (kept[0].Length != 8) return kept;
        return kept.Select(r => new[] { r[0], r[1], (r[2] + r[3]) / 2, r[4], r[5], (r[6] + r[7]) / 2 }).ToList();
    }

    /// <summary>The point nearest <paramref name="p"/> on the segment from <paramref name="a"/> to <paramref name="b"/>.</summary>
    static Vector3 Between(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b - a;
        float t = ab.LengthSquared() < 1e-12f ? 0 : Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
        return a + ab * t;
    }

    static void Cap(MeshBuilder builder, Vector3[] ring, Vector3 centre, Vector3 outward, float peak, Paint paint)
    {
        if (outward.LengthSquared() < 1e-12f) outward = Vector3.UnitY;
        outward = Vector3.Normalize(outward);
        var tip = centre + outward * peak;
        ref var random = ref builder.Random;
        if (peak == 0)
        {
            builder.Face(ring, paint.For(outward, ref random), outward);
            return;
        }
        // A raised middle fans into facets of their own, each wobbled apart.
        for (int k = 0; k < ring.Length; k++)
        {
            var a = ring[k];
            var b = ring[(k + 1) % ring.Length];
            var facing = Vector3.Cross(b - a, tip - a);
            if (Vector3.Dot(facing, outward) < 0) facing = -facing;
            builder.Triangle(a, b, tip, paint.For(facing, ref random), facing);
        }
    }

    public static Vector3 Centre(Vector3[] ring)
    {
        var sum = Vector3.Zero;
        foreach (var p in ring) sum += p;
        return sum / ring.Length;
    }

    /// <summary>
    /// A horizontal ring of eight corners: a rectangle of half-sizes <paramref name="halfX"/> by <paramref name="halfZ"/>
    /// with its corners cut by <paramref name="cut"/> of the smaller half; the chunky body of torsos and heads.
    /// </summary>
    public static Vector3[] Octagon(Vector3 centre, float halfX, float halfZ, float cut = 0.35f)
    {
        float c = MathF.Min(halfX, halfZ) * cut;
        return
        [
            centre + new Vector3(-halfX + c, 0, -halfZ), centre + new Vector3(halfX - c, 0, -halfZ),
            centre + new Vector3(halfX, 0, -halfZ + c), centre + new Vector3(halfX, 0, halfZ - c),
            centre + new Vector3(halfX - c, 0, halfZ), centre + new Vector3(-halfX + c, 0, halfZ),
            centre + new Vector3(-halfX, 0, halfZ - c), centre + new Vector3(-halfX, 0, -halfZ + c),
        ];
    }

    /// <summary>A regular ring of <paramref name="sides"/> corners round a centre, in a horizontal plane.</summary>
    public static Vector3[] Circle(Vector3 centre, float radiusX, float radiusZ, int sides, float startDegrees = 0)
    {
        var ring = new Vector3[sides];
        for (int k = 0; k < sides; k++)
        {
            float angle = (startDegrees + 360f * k / sides) * MathF.PI / 180f;
            ring[k] = centre + new Vector3(MathF.Cos(angle) * radiusX, 0, MathF.Sin(angle) * radiusZ);
        }
        return ring;
    }
}
