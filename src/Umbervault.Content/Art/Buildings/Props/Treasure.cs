using Umbervault.Content.Art.Shapes;

namespace Umbervault.Content.Art.Buildings.Props;

/// <summary>What stores hold, in heaps: coins and bars, cut stone, and souls in jars.</summary>
public static class Treasure
{
    /// <summary>A mound of coins with loose ones scattered over it and round its foot.</summary>
    public static void CoinHeap(this MeshBuilder b, Vector3 at, float radius, float height, int seed)
    {
        var random = new Seeded(seed);
        var gold = new Paint(Palette.GoldDeep, Palette.Gold, Palette.GoldDeep.Shade(0.6f), 0.1f);
        // A lumpy mound, bulging at its flanks, rather than a cone.
        b.Rock(at, new Vector2(radius * 2, radius * 1.85f), height, gold, seed * 7 + 3, 0.1f, 8);
        int coins = LooseCoins(b, radius);
        for (int i = 0; i < coins; i++)
        {
            float angle = random.Range(0, MathF.Tau), distance = radius * MathF.Sqrt(random.Next()) * 1.15f;
            float rise = MathF.Max(0, 1 - distance / radius) * height * 0.85f;
            var spot = at + new Vector3(MathF.Cos(angle) * distance, rise + 0.005f, MathF.Sin(angle) * distance);
            using (b.At(spot, new Vector3(random.Range(-25, 25), random.Range(0, 90), random.Range(-25, 25))))
                b.Prism(Vector3.Zero, 0.045f, 0.015f, 6, gold);
        }
    }

    /// <summary>Far off the heap's shape says "coins" by itself; close up loose coins lie over it.</summary>
    static int LooseCoins(MeshBuilder b, float radius) => b.Coarse ? 0 : (int)(radius * 30);

    /// <summary>Gold bars stacked in a little pyramid.</summary>
    public static void GoldBars(this MeshBuilder b, Vector3 at, float yaw, int rows = 2)
    {
        var gold = new Paint(Palette.GoldDeep, Palette.Gold.Lighten(0.1f), Palette.GoldDeep, 0.05f);
        using (b.At(at, yaw))
            for (int row = 0; row < rows; row++)
                for (int i = 0; i < rows - row + 1; i++)
                    b.Box(new Vector3(-0.22f + i * 0.15f + row * 0.075f, row * 0.06f, -0.06f), new Vector3(-0.1f + i * 0.15f + row * 0.075f, row * 0.06f + 0.06f, 0.06f), gold, 0.015f);
    }

    /// <summary>Cut stone blocks stacked in courses, each a little askew.</summary>
    public static void StoneStack(this MeshBuilder b, Vector3 at, float yaw, int courses, int seed)
    {
        var random = new Seeded(seed);
        using (b.At(at, yaw))
            for (int course = 0; course < courses; course++)
            {
                int blocks = 3 - course % 2;
                for (int i = 0; i < blocks; i++)
                {
                    var tone = Palette.Stone.Mix(Palette.StoneDark, random.Range(0, 0.6f));
                    float x = (i - (blocks - 1) / 2f) * 0.34f;
                    using (b.At(new Vector3(x, course * 0.2f, random.Range(-0.02f, 0.02f)), random.Range(-6, 6)))
                        b.BevelBox(new Vector3(-0.16f, 0, -0.14f), new Vector3(0.16f, 0.19f, 0.14f), 0.025f, new Paint(tone, tone.Lighten(0.12f), tone.Shade(0.6f), 0.05f));
                }
            }
    }

    /// <summary>A soul jar: a squat glass body (drawn in <paramref name="glow"/>, as the soul inside shines) with a lid and a label.</summary>
    public static void SoulJar(MeshBuilder lit, MeshBuilder glow, Vector3 at, float size, int seed)
    {
        var random = new Seeded(seed);
        var soul = Palette.Soul.Mix(Palette.SoulDeep, random.Range(0, 0.5f));
        using (glow.At(at, random.Range(0, 60), size))
            glow.Prism(new Vector3(0, 0.02f, 0), 0.11f, 0.22f, 7, new Paint(soul, soul.Lighten(0.3f), soul.Shade(0.6f), 0.1f), topScale: 0.75f);
        using (lit.At(at, random.Range(0, 60), size))
        {
            if (lit.Coarse)
            {
                lit.Prism(new Vector3(0, 0.23f, 0), 0.09f, 0.06f, 5, Palette.WoodDark, topScale: 0.7f);
                return;
            }
            lit.Prism(Vector3.Zero, 0.12f, 0.03f, 7, Palette.IronDark);
            lit.Prism(new Vector3(0, 0.23f, 0), 0.09f, 0.05f, 7, Palette.WoodDark, topScale: 0.8f);
            lit.Prism(new Vector3(0, 0.28f, 0), 0.03f, 0.03f, 5, Palette.Brass);
            lit.Block(new Vector3(0, 0.12f, 0.105f), new Vector3(0.09f, 0.07f, 0.01f), Palette.Bone);
        }
    }

    /// <summary>A brass-bound chest, open and spilling coins or shut with a sloped lid.</summary>
    public static void Chest(this MeshBuilder b, Vector3 at, float yaw, bool open)
    {
        using (b.At(at, yaw))
        {
            b.BevelBox(new Vector3(-0.25f, 0, -0.17f), new Vector3(0.25f, 0.26f, 0.17f), 0.02f, Paint.Of(Palette.Wood));
            b.Box(new Vector3(-0.26f, 0.1f, -0.18f), new Vector3(0.26f, 0.13f, 0.18f), Palette.Brass);
            if (open)
            {
                using (b.At(new Vector3(0, 0.26f, 0.17f), new Vector3(-100, 0, 0)))
                    b.Box(new Vector3(-0.25f, 0, -0.01f), new Vector3(0.25f, 0.34f, 0.08f), Paint.Of(Palette.WoodDark));
                b.CoinHeap(new Vector3(0, 0.2f, 0), 0.18f, 0.1f, 5);
            }
            else b.Wedge(new Vector3(-0.25f, 0.26f, -0.17f), new Vector3(0.25f, 0.36f, 0.17f), 0.3f, Paint.Of(Palette.WoodDark));
        }
    }
}
