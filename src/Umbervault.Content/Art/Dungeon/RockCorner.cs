using Umbervault.Content.Art.Shapes;

namespace Umbervault.Content.Art.Dungeon;

/// <summary>
/// A knuckle of rock that rounds the corner where two faces meet, inside or outside; placed at a cell corner 0.15
/// below the floor. The three variants lean and bulge differently, so a run of corners never repeats one shape.
/// </summary>
public static class RockCorner
{
    public const float PlacedDrop = 0.15f;
    public const int Variants = 3;

    public static WallPiece Build(int level, int variant, WallStyle style = WallStyle.Violet)
    {
        var look = RockLevel.Of(level, style);
        var rock = new MeshBuilder(900 + variant) { Crease = new Crease(0.45f, 0.55f, PlacedDrop) };
        var glow = new MeshBuilder(910 + variant);
        var paint = Paint.Topped(look.Side.Lighten(0.03f), look.Top, 0.08f);
        float height = 0.8f + 0.07f * variant;
        rock.Lump(new Vector3(0, PlacedDrop - 0.02f, 0), new Vector2(0.46f + 0.04f * variant, 0.44f), height, paint, 4001 + 13 * variant + level + 7 * (int)style, 6, 0.05f * (variant - 1));
        if (style == WallStyle.Amethyst && variant == 2)
            using (glow.At(new Vector3(0.05f, PlacedDrop + height * 0.75f, -0.05f), new Vector3(-20, 0, 25)))
                RockFeatures.Shard(glow, Shapes.Palette.Crystal, 0.05f, 0.3f);
        return WallPiece.From(rock, glow, $"RockCorner_{style}_{level}_{variant}");
    }
}
