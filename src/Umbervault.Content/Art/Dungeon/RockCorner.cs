using Umbervault.Content.Art.Shapes;

namespace Umbervault.Content.Art.Dungeon;

/// <summary>
/// A knuckle of rock at the corner where two faces meet, inside or outside: a stone fallen at the foot of the
/// corner; placed at a cell corner 0.15 below the floor. The three variants differ in size and turn.
/// </summary>
public static class RockCorner
{
    public const float PlacedDrop = 0.15f;
    public const int Variants = 3;

    public static WallPiece Build(int level, int variant, WallStyle style = WallStyle.Violet)
    {
        var look = RockLevel.Of(level, style);
        var rock = new MeshBuilder(900 + variant) { Crease = new Crease(0.3f, 0.5f, PlacedDrop) };
        var glow = new MeshBuilder(910 + variant);
        var paint = Paint.Topped(look.Side.Lighten(0.03f), look.Top, 0.08f);
        // Faces already meet at the corners without a gap; the knuckle is a fallen stone that rounds them off.
        float size = 0.3f + 0.05f * variant;
        rock.Lump(new Vector3(0.02f * (variant - 1), PlacedDrop - 0.02f, 0), new Vector2(size, size * 0.9f), 0.2f + 0.06f * variant, paint, 4001 + 13 * variant + level + 7 * (int)style, 3);
        if (style == WallStyle.Amethyst && variant == 2)
            using (glow.At(new Vector3(0.05f, PlacedDrop + 0.1f, -0.05f), new Vector3(-20, 0, 25)))
                RockFeatures.Shard(glow, Shapes.Palette.Crystal, 0.05f, 0.3f);
        return WallPiece.From(rock, glow, $"RockCorner_{style}_{level}_{variant}");
    }
}
