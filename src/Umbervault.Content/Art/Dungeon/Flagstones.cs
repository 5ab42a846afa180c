using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Dungeon;

/// <summary>
/// One floor cell of warm, worn flagstones: two to four slabs with dark grout between, each a little tilted and
/// of its own tone. Sides that touch rock darken toward the rock, so the floor sinks into the wall's crease. The
/// slabs' tops lie at y 0, the cell centred on the origin.
/// </summary>
public static class Flagstones
{
    const float Gap = 0.025f;

    public static Mesh Build(int variant, RockSides rock = RockSides.None)
    {
        var builder = new MeshBuilder(300 + variant);
        var random = new Seeded(15485863 + variant * 7);
        builder.Box(new Vector3(-0.5f, -0.12f, -0.5f), new Vector3(0.5f, -0.05f, 0.5f), Paint.Of(Palette.Grout, 0.02f));
        foreach (var (min, max) in Split(variant, ref random))
        {
            var tone = Palette.Flagstone.Mix(Palette.FlagstoneDark, random.Range(0, 0.5f)).Wobble(ref random, 0.06f);
            var lo = new Vector3(min.X + Gap, -0.1f, min.Y + Gap);
            var hi = new Vector3(max.X - Gap, random.Range(-0.012f, 0.006f), max.Y - Gap);
            using (builder.At(Pose.Turn((lo + hi) / 2, new Vector3(random.Range(-1.5f, 1.5f), 0, random.Range(-1.5f, 1.5f)))))
                builder.BevelBox(lo, hi, 0.025f, new Paint(tone.Shade(0.75f), tone, tone.Shade(0.5f), 0.03f));
        }
        var mesh = builder.ToMesh($"Flagstones_{variant}_{(int)rock}");
        if (rock != RockSides.None) Darken(mesh, rock);
        return mesh;
    }

    /// <summary>Ways of laying a cell: four squares, two long slabs, one large and two small.</summary>
    static IEnumerable<(Vector2 Min, Vector2 Max)> Split(int variant, ref Seeded random)
    {
        float cut = random.Range(-0.12f, 0.12f), cut2 = random.Range(-0.15f, 0.15f);
        return (variant % 4) switch
        {
            0 => [(new(-0.5f, -0.5f), new(cut, cut2)), (new(cut, -0.5f), new(0.5f, cut2)), (new(-0.5f, cut2), new(cut2, 0.5f)), (new(cut2, cut2), new(0.5f, 0.5f))],
            1 => [(new(-0.5f, -0.5f), new(0.5f, cut)), (new(-0.5f, cut), new(0.5f, 0.5f))],
            2 => [(new(-0.5f, -0.5f), new(cut, 0.5f)), (new(cut, -0.5f), new(0.5f, cut2)), (new(cut, cut2), new(0.5f, 0.5f))],
            _ => [(new(-0.5f, -0.5f), new(0.5f, 0.5f))],
        };
    }

    /// <summary>Shades the vertex colours toward each side that meets rock.</summary>
    static void Darken(Mesh mesh, RockSides rock)
    {
        var colors = mesh.Colors;
        var vertices = mesh.Vertices;
        for (int i = 0; i < vertices.Length; i++)
        {
            var v = vertices[i];
            float near = 1;
            if (rock.HasFlag(RockSides.Down)) near = MathF.Min(near, v.Z + 0.5f);
            if (rock.HasFlag(RockSides.Up)) near = MathF.Min(near, 0.5f - v.Z);
            if (rock.HasFlag(RockSides.Left)) near = MathF.Min(near, v.X + 0.5f);
            if (rock.HasFlag(RockSides.Right)) near = MathF.Min(near, 0.5f - v.X);
            float t = Math.Clamp(near / 0.4f, 0, 1);
            colors[i] = colors[i].Shade(0.5f + 0.5f * t * t * (3 - 2 * t));
        }
        mesh.Colors = colors;
    }
}
