using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Dungeon;

/// <summary>
/// What stands on and juts from the rock, by skin, level and style: boulders, loose stones, spires and slabs on
/// the tops, ledges and fallen stones at the foot of the faces, pale quartz in hard rock, glowing cracks in the
/// deepest, and amethyst shards in the crystal style. Glowing parts go to their own builder.
/// </summary>
public static class RockFeatures
{
    /// <summary>Where each skin heaps its boulders: centre, footprint and height, as shares of a cell.</summary>
    static readonly (float X, float Z, float Size, float Height, int Sides)[][] Heaps =
    [
        [(-0.05f, -0.04f, 1.02f, 0.38f, 5)],
        [(-0.2f, 0.2f, 0.74f, 0.26f, 3), (0.22f, -0.2f, 0.7f, 0.32f, 3)],
        [(0.02f, 0.05f, 0.95f, 0.16f, 4)],
        [(0.05f, 0.02f, 0.62f, 0.6f, 4), (-0.3f, 0.3f, 0.55f, 0.2f, 3)],
    ];

    public static void OnTop(MeshBuilder rock, MeshBuilder glow, RockLevel look, WallStyle style, int skin, int level, ref Seeded random)
    {
        var stone = new Paint(look.Side.Mix(look.Top, 0.35f), look.Top, look.Side.Shade(0.6f), 0.1f);
        float y = RockTop.EdgeHeight - 0.04f;
        if (style == WallStyle.RoughStone)
        {
            Slabs(rock, stone, skin, ref random);
        }
        else
        {
            foreach (var (x, z, size, height, sides) in Heaps[skin])
            {
                var at = new Vector3(x + random.Range(-0.04f, 0.04f), y, z + random.Range(-0.04f, 0.04f));
                // Harder rock breaks into fewer, sharper faces.
                rock.Lump(at, new Vector2(size, size * random.Range(0.8f, 1f)), height + look.Lumpiness * random.Next(), stone, random.Pick(0, 1 << 20), level == 1 ? sides : Math.Max(3, sides - 1), random.Range(-0.1f, 0.1f));
            }
        }
        if (style == WallStyle.Amethyst) Shards(glow, skin == 0 ? 3 : skin == 2 ? 1 : 2, 0.12f, ref random);
        if (level == 2) Nubs(rock, look, 2, ref random);
    }

    public static void OnFace(MeshBuilder rock, MeshBuilder glow, RockLevel look, WallStyle style, int variant, int level, float bottom, ref Seeded random)
    {
        var ledge = Paint.Topped(look.Side, look.Top, 0.08f);
        // A fallen stone at the foot breaks the line where rock meets floor.
        var at = new Vector3(random.Range(-0.3f, 0.3f), bottom, -random.Range(0.06f, 0.12f));
        float size = random.Range(0.18f, 0.28f);
        rock.Lump(at, new Vector2(size, size * 0.8f), size * random.Range(0.45f, 0.7f), ledge, random.Pick(0, 1 << 20), 3);
        if (style == WallStyle.RoughStone)
            using (rock.At(new Vector3(0, bottom + random.Range(0.38f, 0.5f), -0.07f), new Vector3(0, 0, random.Range(-4, 4))))
                rock.Box(new Vector3(-0.5f, 0, -0.06f), new Vector3(0.5f, 0.05f, 0.06f), ledge);
        if (style == WallStyle.Amethyst && variant != 1)
            using (glow.At(new Vector3(random.Range(-0.25f, 0.25f), bottom + random.Range(0.3f, 0.55f), -0.06f), new Vector3(-60, random.Range(-30, 30), 0)))
                Shard(glow, Palette.Crystal, 0.06f, 0.28f);
        if (level >= 2)
        {
            var seam = level == 3 ? glow : rock;
            using (seam.At(new Vector3(random.Range(-0.2f, 0.2f), bottom + random.Range(0.35f, 0.55f), -0.1f), new Vector3(0, 0, random.Range(40, 75))))
                seam.Block(Vector3.Zero, new Vector3(0.42f, 0.025f, 0.05f), Paint.Of(look.Vein, 0.1f));
        }
    }

    /// <summary>Broken slabs lying on a rough stone top, tilted as they fell.</summary>
    static void Slabs(MeshBuilder rock, Paint stone, int skin, ref Seeded random)
    {
        int count = skin switch { 0 => 3, 3 => 2, 1 => 2, _ => 1 };
        for (int i = 0; i < count; i++)
        {
            float w = random.Range(0.5f, 0.8f), d = random.Range(0.4f, 0.65f), h = skin == 3 && i == 0 ? 0.3f : random.Range(0.08f, 0.14f);
            var at = new Vector3(random.Range(-0.25f, 0.25f), RockTop.EdgeHeight - 0.02f + i * 0.06f, random.Range(-0.25f, 0.25f));
            using (rock.At(at, new Vector3(random.Range(-8, 8), random.Range(0, 90), random.Range(-8, 8))))
                rock.Box(new Vector3(-w / 2, 0, -d / 2), new Vector3(w / 2, h, d / 2), stone, 0.02f);
        }
        if (skin == 2) rock.Lump(new Vector3(0.1f, RockTop.EdgeHeight, -0.1f), new Vector2(0.22f, 0.2f), 0.1f, stone, 41, 4);
    }

    static void Nubs(MeshBuilder builder, RockLevel look, int count, ref Seeded random)
    {
        for (int i = 0; i < count; i++)
        {
            var at = new Vector3(random.Range(-0.3f, 0.3f), RockTop.EdgeHeight + random.Range(0.12f, 0.22f), random.Range(-0.3f, 0.3f));
            using (builder.At(at, new Vector3(random.Range(-25, 25), random.Range(0, 180), random.Range(-25, 25))))
                builder.Cone(Vector3.Zero, random.Range(0.035f, 0.055f), random.Range(0.08f, 0.14f), Paint.Of(look.Vein, 0.1f), 4);
        }
    }

    static void Shards(MeshBuilder glow, int count, float reach, ref Seeded random)
    {
        var at = new Vector3(random.Range(-reach, reach), RockTop.EdgeHeight + 0.04f, random.Range(-reach, reach));
        for (int i = 0; i < count; i++)
        {
            float angle = random.Range(0, MathF.Tau);
            var spot = at + (i == 0 ? Vector3.Zero : new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * 0.1f);
            var lean = i == 0 ? Vector3.Zero : new Vector3(MathF.Sin(angle) * 25, 0, -MathF.Cos(angle) * 25);
            using (glow.At(spot, lean))
                Shard(glow, Palette.Crystal.Mix(Palette.Jewel, random.Range(0, 0.25f)), i == 0 ? 0.07f : 0.05f, i == 0 ? 0.42f : 0.26f);
        }
    }

    /// <summary>A four-sided crystal: a short column and its point.</summary>
    public static void Shard(MeshBuilder glow, Color color, float radius, float height)
    {
        var paint = new Paint(color.Shade(0.85f), color.Lighten(0.35f), color.Shade(0.6f), 0.12f);
        glow.Prism(Vector3.Zero, radius, height * 0.65f, 4, paint, topScale: 0.85f, startDegrees: 45);
        glow.Cone(new Vector3(0, height * 0.65f, 0), radius * 0.85f, height * 0.35f, paint, 4);
    }
}
