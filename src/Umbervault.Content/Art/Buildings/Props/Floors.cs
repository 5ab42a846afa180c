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
    /// What a ruin leaves on the room's own floor, which outlasts it: heaps of rubble, soot scorched into the slabs
    /// and charred beams, all lying just over the floor.
    /// </summary>
    public static void RuinFloor(this MeshBuilder b, float half, Color trim, int seed)
    {
        var random = new Seeded(seed + 5);
        for (int i = 0; i < (int)(half * 3); i++)
        {
            var at = new Vector3(random.Range(-half, half) * 0.75f, 0.03f, random.Range(-half, half) * 0.75f);
            b.Rubble(at, random.Range(0.25f, 0.45f) * MathF.Min(1.5f, half / 1.5f), 4 + random.Pick(0, 4), Paint.Topped(Palette.Ash, Palette.Ash.Lighten(0.1f), 0.12f), random.Pick(0, 1 << 20));
        }
        for (int i = 0; i < 4; i++)
        {
            var at = new Vector3(random.Range(-half, half) * 0.6f, 0.048f, random.Range(-half, half) * 0.6f);
            using (b.At(at, random.Range(0, 180)))
                b.Prism(Vector3.Zero, random.Range(0.25f, 0.45f) * MathF.Min(1.6f, half / 1.5f), 0.004f, 7, Paint.Of(Palette.Soot, 0.05f));
        }
        for (int i = 0; i < (int)half; i++)
            using (b.At(new Vector3(random.Range(-half, half) * 0.5f, 0.08f, random.Range(-half, half) * 0.5f), new Vector3(random.Range(-8, 8), random.Range(0, 180), random.Range(-5, 5))))
                b.Box(new Vector3(-0.45f, -0.04f, -0.05f), new Vector3(0.45f, 0.05f, 0.05f), Paint.Of(Palette.WoodDark.Mix(Palette.Soot, 0.6f), 0.1f), 0.01f);
        b.Box(new Vector3(-half + 0.3f, 0.046f, -0.02f), new Vector3(-half + 0.32f, 0.047f, 0.02f), trim.Shade(0.4f));
    }
}
