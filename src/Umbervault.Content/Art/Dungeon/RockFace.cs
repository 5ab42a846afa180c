using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Dungeon;

/// <summary>
/// The side of a rock cell toward open floor: a rough cliff of bulging, leaning facets, darkest where it meets
/// the floor. Built facing -z (the cell's "down" side); the wall turns it to the other sides. Its origin sits 0.25
/// below the cell's floor and half a cell out from the centre, as the wall places it.
/// </summary>
public static class RockFace
{
    public const float PlacedDrop = 0.25f;
    const int Columns = 4;
    const int Rows = 3;
    const float Bottom = PlacedDrop;
    const float Top = PlacedDrop + RockTop.PlacedHeight + RockTop.EdgeHeight;

    public static Mesh Build(int level, int variant)
    {
        var look = RockLevel.Of(level);
        var builder = new MeshBuilder(500 + variant) { Crease = new Crease(0.45f, 0.55f, Bottom) };
        var random = new Seeded(104729 + 17 * variant + level);
        var grid = new Vector3[Columns + 1, Rows + 1];
        for (int c = 0; c <= Columns; c++)
            for (int r = 0; r <= Rows; r++)
            {
                bool side = c == 0 || c == Columns;
                float y = Bottom + (Top - Bottom) * r / Rows;
                // The outer columns stay put so faces of neighbouring cells join; the rest bulge toward the floor.
                float bulge = side ? 0 : -random.Range(0.02f, 0.12f) * (r == 0 ? 0.6f : 1);
                float x = -0.5f + (float)c / Columns + (side ? 0 : 0.05f * random.Signed());
                grid[c, r] = new Vector3(x, r == 0 || r == Rows ? y : y + 0.06f * random.Signed(), bulge);
            }
        for (int c = 0; c < Columns; c++)
            for (int r = 0; r < Rows; r++)
            {
                var shade = look.Side.Shade(0.85f + 0.1f * r).Wobble(ref random, 0.08f);
                builder.Quad(grid[c, r], grid[c + 1, r], grid[c + 1, r + 1], grid[c, r + 1], shade, -Vector3.UnitZ);
            }
        // A few ledges and fallen stones at the foot break up the line where rock meets floor.
        var ledge = Paint.Topped(look.Side, look.Top, 0.08f);
        for (int i = 0; i < 2; i++)
        {
            var at = new Vector3(random.Range(-0.35f, 0.35f), Bottom, -random.Range(0.02f, 0.08f));
            float size = random.Range(0.14f, 0.24f);
            builder.Rock(at, new Vector2(size, size * 0.8f), size * random.Range(0.6f, 1f), ledge, random.Pick(0, 1 << 20), 0.25f, 5);
        }
        if (level >= 3) Cracks(builder, look, ref random);
        return builder.ToMesh($"RockFace_{level}_{variant}");
    }

    static void Cracks(MeshBuilder builder, RockLevel look, ref Seeded random)
    {
        var at = new Vector3(random.Range(-0.25f, 0.25f), Bottom + 0.45f, -0.1f);
        using (builder.At(at, new Vector3(0, 0, random.Range(50, 80))))
            builder.Block(Vector3.Zero, new Vector3(0.4f, 0.03f, 0.04f), Paint.Of(look.Vein, 0.1f));
    }
}
