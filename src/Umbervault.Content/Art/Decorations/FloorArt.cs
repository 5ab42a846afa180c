using Umbervault.Content.Art.Dungeon;
using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Decorations;

/// <summary>
/// The floor of the whole 39 by 39 map, one decoration each, centred on the map's origin with the slabs' tops at
/// y 0: warm flagstones laid in courses a cell deep (every dungeon's first floor), great worn flagstones with
/// stains and moss, and dark basalt flagstones of uneven size with embers smouldering in some of their joints.
/// Laid in quarters, each one mesh.
/// </summary>
public static class FloorArt
{
    public enum Kind { Courses, Worn, Ember }

    public const int Size = 39;
    const float Half = Size / 2f;
    const float Foot = -0.06f;
    static readonly Color BasaltTone = new(0.2f, 0.16f, 0.17f);

    public static SceneObject Build(Kind kind, string name)
    {
        var root = new SceneObject(name);
        root.AddComponent<DrawnLast>();
        for (int quarter = 0; quarter < 4; quarter++)
        {
            var lit = new MeshBuilder(600 + quarter);
            var glow = new MeshBuilder(610 + quarter);
            var random = new Seeded(7 + quarter * 101 + (int)kind * 1009);
            // Quarters split at the middle cell's edges, so every cell lies in one quarter.
            float x0 = quarter % 2 == 0 ? -Half : 0.5f, x1 = quarter % 2 == 0 ? 0.5f : Half;
            float z0 = quarter < 2 ? -Half : 0.5f, z1 = quarter < 2 ? 0.5f : Half;
            switch (kind)
            {
                case Kind.Worn: Worn(lit, x0, x1, z0, z1, ref random); break;
                case Kind.Ember: Basalt(lit, glow, x0, x1, z0, z1, ref random); break;
                default: Courses(lit, x0, x1, z0, z1, ref random); break;
            }
            // The grout goes last: the slabs hide most of it, and what is hidden is then never shaded.
            var groutColor = kind == Kind.Ember ? BasaltTone.Mix(Palette.Soot, 0.6f) : Palette.Grout;
            lit.Quad(new(x0, Foot, z0), new(x1, Foot, z0), new(x1, Foot, z1), new(x0, Foot, z1), groutColor, Vector3.UnitY);
            ArtObjects.Node($"Quarter {quarter}", root.Transform).Show(lit.ToMesh($"{name} {quarter}"));
            if (glow.VertexCount > 0) ArtObjects.Node($"Glow {quarter}", root.Transform).Show(glow.ToMesh($"{name} glow {quarter}"), Surfaces.Glow);
        }
        return root;
    }

    static void Stone(MeshBuilder b, float x0, float z0, float x1, float z1, Color tone, float gap, ref Seeded random) =>
        Slab.Lay(b, new Vector2(x0 + gap, z0 + gap), new Vector2(x1 - gap, z1 - gap), random.Range(-0.012f, 0.004f), Foot, 0.035f, tone,
            new Vector2(random.Range(-0.015f, 0.015f), random.Range(-0.015f, 0.015f)));

    /// <summary>Courses one cell deep of slabs of random length, the joints staggered from course to course.</summary>
    static void Courses(MeshBuilder b, float x0, float x1, float z0, float z1, ref Seeded random)
    {
        for (float z = z0; z < z1 - 0.01f; z += 1)
        {
            float x = x0;
            while (x < x1 - 0.01f)
            {
                float length = MathF.Min(random.Range(0.7f, 1.7f), x1 - x);
                if (x1 - x - length < 0.45f) length = x1 - x;
                var tone = Palette.Flagstone.Mix(Palette.FlagstoneDark, random.Range(0, 0.55f)).Wobble(ref random, 0.05f);
                Stone(b, x, z, x + length, MathF.Min(z + 1, z1), Weathered(tone, x + length / 2, z + 0.5f), 0.025f, ref random);
                x += length;
            }
        }
    }

    /// <summary>
    /// The <paramref name="tone"/> of a slab whose middle is at (<paramref name="x"/>, <paramref name="z"/>), weathered
    /// by where it lies: the floor darkens and pales in broad patches a few cells across, as feet and damp have worn
    /// it, and here and there a slab is greyer or soot-stained, so a wide stretch of it never reads as one flat sheet.
    /// Taken from the place alone, the slabs' own layout is left as it is.
    /// </summary>
    static Color Weathered(Color tone, float x, float z)
    {
        const float Patch = 4.5f;
        float u = x / Patch + 7.3f, v = z / Patch + 3.1f;
        int iu = (int)MathF.Floor(u), iv = (int)MathF.Floor(v);
        float fu = Smooth(u - iu), fv = Smooth(v - iv);
        float near = Lerp(Hash(iu, iv), Hash(iu + 1, iv), fu), far = Lerp(Hash(iu, iv + 1), Hash(iu + 1, iv + 1), fu);
        var worn = tone.Shade(0.8f + 0.3f * Lerp(near, far, fv));
        float pick = Hash((int)MathF.Floor(x * 3), (int)MathF.Floor(z * 3) + 101);
        return pick < 0.06f ? worn.Mix(Palette.Stone, 0.2f) : pick > 0.94f ? worn.Mix(Palette.Soot, 0.22f) : worn;

        static float Smooth(float t) => t * t * (3 - 2 * t);
        static float Lerp(float a, float b, float t) => a + (b - a) * t;
        static float Hash(int a, int b)
        {
            uint h = (uint)a * 374761393u + (uint)b * 668265263u;
            h = (h ^ (h >> 13)) * 1274126177u;
            return ((h ^ (h >> 16)) & 0xFFFF) / 65535f;
        }
    }

    /// <summary>Great slabs two cells across, some split, stained dark here and there, with moss in the joints.</summary>
    static void Worn(MeshBuilder b, float x0, float x1, float z0, float z1, ref Seeded random)
    {
        var grey = Palette.Flagstone.Mix(Palette.Stone, 0.35f);
        for (float z = z0; z < z1 - 0.01f; z += 2)
            for (float x = x0; x < x1 - 0.01f; x += 2)
            {
                float w = MathF.Min(2, x1 - x), d = MathF.Min(2, z1 - z);
                var tone = grey.Mix(Palette.FlagstoneDark, random.Range(0, 0.5f)).Wobble(ref random, 0.06f);
                if (random.Chance(0.35f) && w > 1.5f)
                {
                    float cut = x + random.Range(0.7f, 1.3f);
                    Stone(b, x, z, cut, z + d, tone, 0.03f, ref random);
                    Stone(b, cut, z, x + w, z + d, tone.Shade(0.93f), 0.03f, ref random);
                }
                else Stone(b, x, z, x + w, z + d, tone, 0.03f, ref random);
                if (random.Chance(0.18f))
                    using (b.At(new Vector3(x + random.Range(0.4f, w - 0.4f), 0.012f, z + random.Range(0.4f, d - 0.4f)), random.Range(0, 180)))
                        b.Prism(Vector3.Zero, random.Range(0.25f, 0.5f), 0.004f, 6, Paint.Of(Palette.FlagstoneDark.Mix(Palette.Soot, 0.55f), 0.04f));
                if (random.Chance(0.12f))
                    b.Box(new Vector3(x - 0.04f, -0.03f, z + 0.3f), new Vector3(x + 0.04f, 0.005f, z + d - 0.3f), Paint.Of(Palette.Moss, 0.1f));
            }
    }

    /// <summary>
    /// Basalt flagstones in staggered courses of uneven depth and length, so no joint runs on like a grid line, over
    /// dark grout; here and there a joint smoulders with embers, and a few slabs are warmed by the heat beneath.
    /// </summary>
    static void Basalt(MeshBuilder b, MeshBuilder glow, float x0, float x1, float z0, float z1, ref Seeded random)
    {
        var ember = Paint.Of(Palette.Ember.Shade(0.8f), 0.1f);
        for (float z = z0; z < z1 - 0.01f;)
        {
            float depth = MathF.Min(random.Chance(0.4f) ? 1.5f : 1, z1 - z);
            if (z1 - z - depth < 0.45f) depth = z1 - z;
            float x = x0 + (random.Chance(0.5f) ? 0 : -random.Range(0.3f, 0.7f));
            while (x < x1 - 0.01f)
            {
                float start = MathF.Max(x, x0), length = random.Range(0.8f, 2.2f);
                float end = MathF.Min(x + length, x1);
                if (x1 - end < 0.45f) end = x1;
                var tone = BasaltTone.Mix(Palette.LavaCrust, random.Chance(0.15f) ? random.Range(0.5f, 0.9f) : random.Range(0, 0.3f)).Wobble(ref random, 0.07f);
                Stone(b, start, z, end, z + depth, tone, 0.03f, ref random);
                // An ember-lit joint down the slab's end, just below the stones' tops.
                if (end < x1 - 0.01f && random.Chance(0.14f))
                    glow.Box(new Vector3(end - 0.025f, Foot, z + 0.08f), new Vector3(end + 0.025f, -0.02f, z + depth - 0.08f), ember);
                x = end;
            }
            if (z + depth < z1 - 0.01f && random.Chance(0.25f))
            {
                float along = random.Range(x0, MathF.Max(x0, x1 - 1.5f));
                glow.Box(new Vector3(along, Foot, z + depth - 0.025f), new Vector3(MathF.Min(along + random.Range(0.8f, 1.6f), x1), -0.02f, z + depth + 0.025f), ember);
            }
            z += depth;
        }
    }
}
