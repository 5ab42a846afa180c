using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.DevTools.Sandbox;

/// <summary>
/// One cell of sandbox rock: a lumpy top fanned round a raised middle, meeting its neighbours at shared corner
/// heights so the mass reads as one, and faces only where floor lies beside it, darkening into the crease. Rock
/// far from the halls is deep rock: nearly black, with the odd glowing crack.
/// </summary>
public static class SandboxRock
{
    const float Height = 1.1f;
    static readonly Crease Foot = new(0.55f, 0.55f);

    /// <summary>Top heights at every cell corner, so neighbouring tops meet without a gap.</summary>
    public static float[,] CornerHeights(Random random)
    {
        var heights = new float[SandboxMap.Size + 1, SandboxMap.Size + 1];
        for (var r = 0; r <= SandboxMap.Size; r++)
            for (var c = 0; c <= SandboxMap.Size; c++)
                heights[r, c] = Height + (float)random.NextDouble() * 0.4f - 0.12f;
        return heights;
    }

    /// <summary>The piece about the cell's centre; a crack of deep rock goes into <paramref name="cracks"/> at its world place.</summary>
    public static Mesh Piece(SandboxMap map, float[,] heights, int row, int col, Random random, MeshBuilder cracks, Vector3 centre)
    {
        var depth = Depth(map, row, col);
        var side = depth <= 1 ? Palette.RockFace : Palette.RockFace.Mix(Palette.RockDeep, depth == 2 ? 0.45f : 0.85f);
        var top = depth <= 1 ? Palette.RockTop : Palette.RockTop.Mix(Palette.RockDeep, depth == 2 ? 0.4f : 0.8f);
        var b = new MeshBuilder(row * SandboxMap.Size + col) { Crease = Foot };
        var seeded = new Seeded(row * 977 + col * 31);
        // Corners clockwise from -x-z seen from above, and the lump in the middle.
        Span<Vector3> corner =
        [
            new(-0.5f, heights[row, col], -0.5f), new(0.5f, heights[row, col + 1], -0.5f),
            new(0.5f, heights[row + 1, col + 1], 0.5f), new(-0.5f, heights[row + 1, col], 0.5f),
        ];
        // The lump sits off the middle and rises or sinks a little, so the tops do not read as a quilt.
        var lump = new Vector3((float)random.NextDouble() * 0.44f - 0.22f,
            (corner[0].Y + corner[1].Y + corner[2].Y + corner[3].Y) / 4 + (float)random.NextDouble() * 0.22f - 0.06f,
            (float)random.NextDouble() * 0.44f - 0.22f);
        for (var i = 0; i < 4; i++)
            b.Triangle(corner[i], corner[(i + 1) % 4], lump, top.Wobble(ref seeded, 0.1f), Vector3.UnitY);
        var foot = -0.02f;
        // Sides: -z, +x, +z, -x, each between two of the top's corners.
        ReadOnlySpan<(int Dr, int Dc, int A, int B)> sides = [(-1, 0, 0, 1), (0, 1, 1, 2), (1, 0, 2, 3), (0, -1, 3, 0)];
        foreach (var (dr, dc, a, c) in sides)
        {
            if (map.IsRock(row + dr, col + dc)) continue;
            var outward = new Vector3(dc, 0, dr);
            b.Quad(corner[a] with { Y = foot }, corner[a], corner[c], corner[c] with { Y = foot }, side.Wobble(ref seeded, 0.08f), outward);
        }
        if (depth >= 3 && random.Next(6) == 0) Crack(cracks, corner, lump, centre, random);
        return b.ToMesh("Rock");
    }

    /// <summary>A thin glowing line across the top, bent at the lump, a hair above the surface.</summary>
    static void Crack(MeshBuilder cracks, ReadOnlySpan<Vector3> corner, Vector3 lump, Vector3 centre, Random random)
    {
        var seeded = new Seeded(random.Next());
        var first = random.Next(4);
        foreach (var edge in (ReadOnlySpan<int>)[first, (first + 2) % 4])
        {
            var end = (corner[edge] + corner[(edge + 1) % 4]) / 2 * 0.8f + lump * 0.2f;
            var along = Vector3.Normalize(end - lump);
            var across = Vector3.Normalize(Vector3.Cross(along, Vector3.UnitY)) * 0.025f;
            var lift = new Vector3(0, 0.012f, 0);
            cracks.Quad(centre + lump + lift - across, centre + lump + lift + across, centre + end + lift + across * 0.3f,
                centre + end + lift - across * 0.3f, Palette.Ember.Wobble(ref seeded, 0.15f), Vector3.UnitY);
        }
    }

    /// <summary>Cells from the nearest floor, up to 3.</summary>
    static int Depth(SandboxMap map, int row, int col)
    {
        for (var ring = 1; ring < 3; ring++)
            for (var dr = -ring; dr <= ring; dr++)
                for (var dc = -ring; dc <= ring; dc++)
                {
                    int r = row + dr, c = col + dc;
                    if (r >= 0 && c >= 0 && r < SandboxMap.Size && c < SandboxMap.Size && !map.IsRock(r, c)) return ring;
                }
        return 3;
    }
}
