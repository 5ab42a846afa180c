using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Dungeon;

/// <summary>
/// One floor cell of warm, worn flagstones: one to four slabs over dark grout, each a little tilted and of its
/// own tone. Sides that touch rock darken toward the rock, so the floor sinks into the wall's crease. The slabs'
/// tops lie at y 0, the cell centred on the origin.
/// </summary>
public static class Flagstones
{
    const float Gap = 0.025f;

    public static Mesh Build(int variant, RockSides rock = RockSides.None)
    {
        var builder = new MeshBuilder(300 + variant);
        var random = new Seeded(15485863 + variant * 7);
        foreach (var (min, max) in Split(variant, ref random))
        {
            var tone = Palette.Flagstone.Mix(Palette.FlagstoneDark, random.Range(0, 0.5f)).Wobble(ref random, 0.06f);
            var tilt = new Vector2(random.Range(-0.02f, 0.02f), random.Range(-0.02f, 0.02f));
            Slab.Lay(builder, min + new Vector2(Gap), max - new Vector2(Gap), random.Range(-0.012f, 0.004f), -0.06f, 0.035f, tone, tilt);
        }
        // The grout last, so the slabs over it keep it from being shaded.
        builder.Quad(new Vector3(-0.5f, -0.06f, -0.5f), new Vector3(0.5f, -0.06f, -0.5f), new Vector3(0.5f, -0.06f, 0.5f), new Vector3(-0.5f, -0.06f, 0.5f), Palette.Grout, Vector3.UnitY);
        var mesh = builder.ToMesh($"Flagstones_{variant}_{(int)rock}");
        if (rock != RockSides.None) Darken(mesh, rock);
        return mesh;
    }

    /// <summary>Ways of laying a cell: four squares, two long slabs, one large and two small, one whole slab.</summary>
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
