using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Buildings.Props;

/// <summary>The floor a room stands on: a low platform of large dressed slabs inside a kerb, with a coloured inlay.</summary>
public static class Floors
{
    public static void RoomFloor(this MeshBuilder b, float half, Color trim, int seed)
    {
        var random = new Seeded(seed);
        float inner = half - 0.22f;
        var kerb = Paint.Of(Palette.FlagstoneDark.Shade(0.85f), 0.05f);
        // The kerb: four long stones round the edge.
        b.Box(new Vector3(-half + 0.05f, -0.05f, -half + 0.05f), new Vector3(half - 0.05f, 0.07f, -inner), kerb, 0.02f);
        b.Box(new Vector3(-half + 0.05f, -0.05f, inner), new Vector3(half - 0.05f, 0.07f, half - 0.05f), kerb, 0.02f);
        b.Box(new Vector3(-half + 0.05f, -0.05f, -inner), new Vector3(-inner, 0.07f, inner), kerb, 0.02f);
        b.Box(new Vector3(inner, -0.05f, -inner), new Vector3(half - 0.05f, 0.07f, inner), kerb, 0.02f);
        int slabs = Math.Max(2, (int)MathF.Round(inner * 1.4f));
        float step = 2 * inner / slabs;
        for (int i = 0; i < slabs; i++)
            for (int j = 0; j < slabs; j++)
            {
                var tone = Palette.Flagstone.Mix(Palette.FlagstoneDark, random.Range(0, 0.4f)).Lighten(0.05f);
                float x0 = -inner + i * step, z0 = -inner + j * step;
                b.Box(new Vector3(x0 + 0.02f, -0.04f, z0 + 0.02f), new Vector3(x0 + step - 0.02f, 0.03f + random.Range(0, 0.01f), z0 + step - 0.02f), new Paint(tone.Shade(0.7f), tone, tone.Shade(0.5f), 0.03f), 0.015f);
            }
        b.Box(new Vector3(-inner, -0.05f, -inner), new Vector3(inner, 0.01f, inner), Palette.Grout);
        // An inlaid band of the room's own colour just inside the kerb.
        float band = inner - 0.08f;
        foreach (var (min, max) in (ReadOnlySpan<(Vector3, Vector3)>)[
            (new(-band, 0.03f, -band), new(band, 0.045f, -band + 0.06f)), (new(-band, 0.03f, band - 0.06f), new(band, 0.045f, band)),
            (new(-band, 0.03f, -band), new(-band + 0.06f, 0.045f, band)), (new(band - 0.06f, 0.03f, -band), new(band, 0.045f, band))])
            b.Box(min, max, Paint.Of(trim, 0.03f));
    }

    /// <summary>
    /// What a ruin leaves on the room's own floor, which outlasts it: the stubs of its walls standing broken at the
    /// corners, heaps of rubble in the room's stone and colour, scorch marks in the slabs and charred beams.
    /// </summary>
    public static void RuinFloor(this MeshBuilder b, float half, Color trim, int seed)
    {
        var random = new Seeded(seed + 5);
        var stone = Palette.FlagstoneDark.Mix(trim, 0.2f);
        var rubble = new[]
        {
            Paint.Topped(stone.Shade(0.8f), stone.Lighten(0.12f), 0.12f),
            Paint.Topped(trim.Mix(Palette.FlagstoneDark, 0.45f).Shade(0.8f), trim.Mix(Palette.FlagstoneDark, 0.45f), 0.1f),
        };
        BrokenWalls(b, half, stone, trim, random);
        for (int i = 0; i < (int)(half * 3); i++)
        {
            var at = new Vector3(random.Range(-half, half) * 0.75f, 0.03f, random.Range(-half, half) * 0.75f);
            b.Rubble(at, random.Range(0.25f, 0.45f) * MathF.Min(1.5f, half / 1.5f), 4 + random.Pick(0, 4), rubble[i % 2], random.Pick(0, 1 << 20));
        }
        for (int i = 0; i < 2; i++)
        {
            var at = new Vector3(random.Range(-half, half) * 0.6f, 0.048f, random.Range(-half, half) * 0.6f);
            using (b.At(at, random.Range(0, 180)))
                b.Prism(Vector3.Zero, random.Range(0.25f, 0.45f) * MathF.Min(1.6f, half / 1.5f), 0.004f, 7, Paint.Of(Palette.FlagstoneDark.Shade(0.5f), 0.05f));
        }
        for (int i = 0; i < (int)half; i++)
            using (b.At(new Vector3(random.Range(-half, half) * 0.5f, 0.08f, random.Range(-half, half) * 0.5f), new Vector3(random.Range(-8, 8), random.Range(0, 180), random.Range(-5, 5))))
                b.Box(new Vector3(-0.45f, -0.04f, -0.05f), new Vector3(0.45f, 0.05f, 0.05f), new Paint(Palette.WoodDark.Mix(Palette.Soot, 0.3f), Palette.Wood.Shade(0.6f), Palette.Soot, 0.1f), 0.01f);
        b.Box(new Vector3(-half + 0.3f, 0.046f, -0.02f), new Vector3(-half + 0.32f, 0.047f, 0.02f), trim.Shade(0.4f));
    }

    /// <summary>
    /// The room's walls broken down to stubs along its kerb: a run at each corner, every block of it standing to its
    /// own height as the blast left it, the tallest at the corner, with a band of the room's colour where one held.
    /// </summary>
    static void BrokenWalls(MeshBuilder b, float half, Color stone, Color trim, Seeded random)
    {
        float edge = half - 0.16f, tall = 0.45f + 0.15f * MathF.Min(half, 3);
        var wall = new Paint(stone, stone.Lighten(0.2f), stone.Shade(0.55f), 0.04f);
        var band = Paint.Of(trim.Shade(0.85f), 0.03f);
        int run = Math.Max(3, (int)(half * 1.5f));
        for (int corner = 0; corner < 4; corner++)
            using (b.At(Vector3.Zero, corner * 90))
                for (int i = 0; i < 2 * run - 1; i++)
                {
                    // Along one side from the corner, then along the next; the corner block is shared.
                    int step = i < run ? i : i - run + 1;
                    float along = edge - step * 0.3f, h = tall * (1 - step / (float)run) * random.Range(0.55f, 1f) + 0.08f;
                    var at = i < run ? new Vector3(along, 0, edge) : new Vector3(edge, 0, along);
                    b.Box(at - new Vector3(0.13f, 0, 0.13f), at + new Vector3(0.13f, h, 0.13f), wall, 0.02f);
                    if (step == 0 && h > 0.25f) b.Box(at - new Vector3(0.14f, -h * 0.6f, 0.14f), at + new Vector3(0.14f, h * 0.7f, 0.14f), band);
                }
    }
}
