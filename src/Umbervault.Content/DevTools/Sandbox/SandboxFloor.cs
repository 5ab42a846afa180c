using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.DevTools.Sandbox;

/// <summary>
/// One cell of sandbox floor: one big flagstone, or two or four smaller ones, each a little uneven in tone and
/// height, darker in the creases beside the rock; the grout under them shows between.
/// </summary>
public static class SandboxFloor
{
    const float Gap = 0.022f;

    public static Mesh Piece(SandboxMap map, int row, int col, Random random)
    {
        var crease = 1f - 0.075f * map.RockAround(row, col);
        var split = random.Next(10) switch { < 6 => 1, < 9 => 2, _ => 4 };
        var (across, along) = split switch { 1 => (1, 1), 2 => random.Next(2) == 0 ? (2, 1) : (1, 2), _ => (2, 2) };
        var b = new MeshBuilder(row * SandboxMap.Size + col);
        for (var i = 0; i < across; i++)
            for (var j = 0; j < along; j++)
            {
                float x0 = -0.5f + i / (float)across, z0 = -0.5f + j / (float)along;
                float x1 = x0 + 1f / across, z1 = z0 + 1f / along;
                var tone = (1.02f + 0.3f * (float)random.NextDouble()) * crease;
                var stone = Palette.Flagstone.Shade(tone);
                var height = (float)random.NextDouble() * 0.015f;
                b.Box(new Vector3(x0 + Gap, -0.08f, z0 + Gap), new Vector3(x1 - Gap, height, z1 - Gap),
                    Paint.Topped(Palette.FlagstoneDark.Shade(crease), stone, 0.04f), taper: 0.015f);
            }
        return b.ToMesh("Flagstone");
    }

    /// <summary>One dark sheet under the whole grid, seen only between the stones.</summary>
    public static Mesh Grout()
    {
        var b = new MeshBuilder(3);
        var half = SandboxMap.Size / 2f;
        b.Quad(new Vector3(-half, -0.03f, -half), new Vector3(-half, -0.03f, half), new Vector3(half, -0.03f, half),
            new Vector3(half, -0.03f, -half), Palette.Grout, Vector3.UnitY);
        return b.ToMesh("Grout");
    }
}
