using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Dungeon;

/// <summary>
/// The side of a rock cell toward open floor: a rough cliff of leaning facets that bulges toward the floor at its
/// foot, darkest where it meets the floor, with a dark stain of soot and grime on the floor in front of it. Built
/// facing -z (the cell's "down" side); the wall turns it to the other sides. Its origin sits 0.25 below the cell's
/// floor at the cell's edge, as the wall places it.
/// </summary>
public static class RockFace
{
    public const float PlacedDrop = 0.25f;
    public const int Variants = 3;
    const int Columns = 3;
    const int Rows = 2;
    const float Bottom = PlacedDrop;
    const float Top = PlacedDrop + RockTop.PlacedHeight + RockTop.EdgeHeight;

    public static WallPiece Build(int level, int variant, WallStyle style = WallStyle.Violet)
    {
        var look = RockLevel.Of(level, style);
        var rock = new MeshBuilder(500 + variant) { Crease = new Crease(0.5f, 0.62f, Bottom) };
        var glow = new MeshBuilder(510 + variant);
        var random = new Seeded(104729 + 17 * variant + level + 53 * (int)style);
        var grid = new Vector3[Columns + 1, Rows + 1];
        for (int c = 0; c <= Columns; c++)
            for (int r = 0; r <= Rows; r++)
            {
                bool side = c == 0 || c == Columns;
                float y = Bottom + (Top - Bottom) * r / Rows;
                // The outer columns and the top edge stay put, so faces of neighbouring cells and the cap join; the
                // rest bulges toward the floor, most at the foot.
                float bulge = side || r == Rows ? 0 : -random.Range(0.04f, 0.13f) * (r == 0 ? 1.2f : 1);
                float x = -0.5f + (float)c / Columns + (side ? 0 : 0.06f * random.Signed());
                grid[c, r] = new Vector3(x, r == 0 || r == Rows ? y : y + 0.07f * random.Signed(), bulge);
            }
        // What stands in front of the cliff goes first, so the cliff behind it is not shaded twice.
        RockFeatures.OnFace(rock, glow, look, style, variant, level, Bottom, ref random);
        for (int c = 0; c < Columns; c++)
            for (int r = 0; r < Rows; r++)
            {
                var shade = look.Side.Shade(0.82f + 0.18f * r).Wobble(ref random, 0.09f);
                rock.Quad(grid[c, r], grid[c + 1, r], grid[c + 1, r + 1], grid[c, r + 1], shade, -Vector3.UnitZ);
            }
        Stain(rock, ref random);
        return WallPiece.From(rock, glow, $"RockFace_{style}_{level}_{variant}");
    }

    /// <summary>
    /// Grime on the floor at the foot of the rock, darkest against it and ragged at its outer edge, lying just over
    /// the floor's slabs: the crease where wall meets floor.
    /// </summary>
    static void Stain(MeshBuilder rock, ref Seeded random)
    {
        float y = Bottom + 0.013f;
        var grime = Palette.Grout.Mix(Palette.FlagstoneDark, 0.25f).Shade(0.7f);
        float left = 0.2f + 0.08f * random.Next(), right = 0.2f + 0.08f * random.Next();
        rock.Quad(new Vector3(-0.5f, y, -0.1f), new Vector3(0.5f, y, -0.1f), new Vector3(0.5f, y, -right), new Vector3(-0.5f, y, -left), grime, Vector3.UnitY);
    }
}
