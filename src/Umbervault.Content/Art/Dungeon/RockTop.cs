using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Dungeon;

/// <summary>
/// The top of one rock cell: a lumpy cap whose edges all sit at one height, so neighbouring caps meet without a
/// seam while the middle of each rises and falls, with a boulder or two on top. Placed 0.75 above the cell's floor.
/// </summary>
public static class RockTop
{
    public const float PlacedHeight = 0.75f;
    public const float EdgeHeight = 0.12f;
    const int Grid = 3;
    const float Half = 0.52f;

    public static Mesh Build(int level, int skin)
    {
        var look = RockLevel.Of(level);
        var builder = new MeshBuilder(1000 * level + skin);
        var random = new Seeded(7919 * level + 31 * skin + 5);
        var heights = new float[Grid + 1, Grid + 1];
        for (int i = 0; i <= Grid; i++)
            for (int j = 0; j <= Grid; j++)
            {
                bool edge = i == 0 || j == 0 || i == Grid || j == Grid;
                heights[i, j] = EdgeHeight + (edge ? 0 : random.Range(0.02f, 0.1f + look.Lumpiness));
            }
        Vector3 Corner(int i, int j) => new(-Half + 2 * Half * i / Grid, heights[i, j], -Half + 2 * Half * j / Grid);
        for (int i = 0; i < Grid; i++)
            for (int j = 0; j < Grid; j++)
            {
                var top = look.Top.Wobble(ref random, 0.08f);
                // Split each square along a random diagonal, so the facets never line up into a grid.
                if (random.Chance(0.5f))
                    builder.Quad(Corner(i, j), Corner(i, j + 1), Corner(i + 1, j + 1), Corner(i + 1, j), top, Vector3.UnitY);
                else
                    builder.Quad(Corner(i + 1, j), Corner(i, j), Corner(i, j + 1), Corner(i + 1, j + 1), top, Vector3.UnitY);
            }
        // A skirt down into the faces below hides the seam between cap and wall.
        var skirt = Paint.Of(look.Side, 0.05f);
        builder.Box(new Vector3(-Half, -0.2f, -Half), new Vector3(Half, EdgeHeight - 0.005f, Half), skirt);
        Boulders(builder, look, ref random, skin);
        if (level >= 2) Nubs(builder, look, ref random, level);
        return builder.ToMesh($"RockTop_{level}_{skin}");
    }

    static void Boulders(MeshBuilder builder, RockLevel look, ref Seeded random, int skin)
    {
        int count = 2 + skin % 2 + random.Pick(0, 2);
        var paint = Paint.Topped(look.Side.Lighten(0.05f), look.Top.Lighten(0.04f), 0.09f);
        for (int i = 0; i < count; i++)
        {
            var at = new Vector3(random.Range(-0.3f, 0.3f), EdgeHeight - 0.02f, random.Range(-0.3f, 0.3f));
            float size = random.Range(0.28f, 0.55f);
            builder.Rock(at, new Vector2(size, size * random.Range(0.7f, 1.1f)), size * random.Range(0.3f, 0.6f), paint, random.Pick(0, 1 << 20), 0.25f, 6);
        }
    }

    /// <summary>Hard rock shows pale quartz nubs; the deepest rock glows through its cracks.</summary>
    static void Nubs(MeshBuilder builder, RockLevel look, ref Seeded random, int level)
    {
        for (int i = 0; i < 2 + level; i++)
        {
            var at = new Vector3(random.Range(-0.4f, 0.4f), EdgeHeight + 0.02f, random.Range(-0.4f, 0.4f));
            using (builder.At(at, new Vector3(random.Range(-25, 25), random.Range(0, 180), random.Range(-25, 25))))
                builder.Prism(Vector3.Zero, random.Range(0.03f, 0.05f), random.Range(0.06f, 0.12f), 5, Paint.Of(look.Vein, 0.1f), topScale: 0.4f);
        }
    }
}
