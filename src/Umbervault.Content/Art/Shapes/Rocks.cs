namespace Umbervault.Content.Art.Shapes;

/// <summary>
/// Faceted rock: a lumpy outline that bulges out and leans in, and a top of uneven facets rising to an off-centre
/// peak. The same seed gives the same rock.
/// </summary>
public static class Rocks
{
    /// <param name="footprint">Width and depth of the base.</param>
    /// <param name="roughness">How far corners wander, as a share of the size (0.1 to 0.3 looks like rock).</param>
    public static void Rock(this MeshBuilder builder, Vector3 baseCentre, Vector2 footprint, float height, Paint paint,
        int seed, float roughness = 0.18f, int sides = 7)
    {
        sides = builder.Facets(sides);
        var random = new Seeded(seed);
        float turn = random.Range(0, 360);
        var outline = new float[sides];
        for (int k = 0; k < sides; k++) outline[k] = 1 + roughness * random.Signed();
        Vector3[] Ring(float y, float scale, float lift)
        {
            var ring = Loft.Circle(baseCentre + new Vector3(0, y, 0), footprint.X / 2 * scale, footprint.Y / 2 * scale, sides, turn);
            for (int k = 0; k < sides; k++)
            {
                var offset = ring[k] - baseCentre;
                ring[k] = baseCentre + new Vector3(offset.X * outline[k], offset.Y, offset.Z * outline[k]);
                ring[k].Y += lift * height * random.Signed();
            }
            return ring;
        }
        var rings = new List<Vector3[]>
        {
            Ring(0, 1, 0),
            Ring(height * 0.45f, 1 + roughness * 0.4f, roughness * 0.3f),
            Ring(height * 0.85f, 0.8f, roughness * 0.6f),
        };
        builder.Rings(rings, paint, capStart: false, endPeak: height * (0.1f + 0.15f * random.Next()));
    }

    /// <summary>A loose pile of small rocks on a base: rubble, cut-away spoil, the floor of a ruin.</summary>
    public static void Rubble(this MeshBuilder builder, Vector3 centre, float radius, int count, Paint paint, int seed)
    {
        var random = new Seeded(seed);
        count = builder.Scatter(count);
        for (int i = 0; i < count; i++)
        {
            float angle = random.Range(0, MathF.Tau), distance = radius * MathF.Sqrt(random.Next());
            float size = radius * random.Range(0.2f, 0.45f);
            var at = centre + new Vector3(MathF.Cos(angle) * distance, 0, MathF.Sin(angle) * distance);
            builder.Rock(at, new Vector2(size, size * random.Range(0.7f, 1.2f)), size * random.Range(0.5f, 0.9f), paint, random.Pick(0, 1 << 20), 0.25f, 5);
        }
    }

    /// <summary>
    /// A cheap stone of one band and a peaked top, about three triangles a side: for the thousand cells of rock,
    /// where every facet is paid for many times over.
    /// </summary>
    public static void Lump(this MeshBuilder builder, Vector3 baseCentre, Vector2 footprint, float height, Paint paint,
        int seed, int sides = 5, float lean = 0)
    {
        if (builder.Coarse) sides = Math.Max(3, sides - 1);
        var random = new Seeded(seed);
        float turn = random.Range(0, 360);
        var bottom = Loft.Circle(baseCentre, footprint.X / 2, footprint.Y / 2, sides, turn);
        var top = Loft.Circle(baseCentre + new Vector3(lean * height, height * 0.7f, 0), footprint.X * 0.33f, footprint.Y * 0.33f, sides, turn + 180f / sides);
        for (int k = 0; k < sides; k++)
        {
            float wander = 1 + 0.22f * random.Signed();
            bottom[k] = baseCentre + (bottom[k] - baseCentre) * wander;
            top[k].Y += height * 0.12f * random.Signed();
        }
        builder.Rings([bottom, top], paint, capStart: false, endPeak: height * random.Range(0.2f, 0.4f));
    }
}
