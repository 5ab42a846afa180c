using Umbervault.Content.Art.Shapes;

namespace Umbervault.Content.Art.Dungeon;

/// <summary>
/// The top of one rock cell: a lumpy cap whose edges all sit at one height, so neighbouring caps meet without a
/// seam while the middle of each rises and falls, and on it what the skin puts there (a boulder, loose stones, a
/// ridge, a spire), so a field of caps reads as uneven rock rather than tiles. Placed 0.75 above the cell's floor.
/// </summary>
public static class RockTop
{
    public const float PlacedHeight = 0.75f;
    public const float EdgeHeight = 0.12f;
    /// <summary>Tops come in this many skins; walls are given the first three at random.</summary>
    public const int Skins = 4;
    const int Grid = 3;
    const float Half = 0.5f;

    public static WallPiece Build(int level, int skin, WallStyle style = WallStyle.Violet)
    {
        var look = RockLevel.Of(level, style);
        var rock = new MeshBuilder(1000 * level + skin);
        var glow = new MeshBuilder(1000 * level + skin + 7);
        var random = new Seeded(7919 * level + 31 * skin + 101 * (int)style + 5);
        var heights = new float[Grid + 1, Grid + 1];
        float ridge = skin % Skins == 2 ? 0.1f : 0;
        for (int i = 0; i <= Grid; i++)
            for (int j = 0; j <= Grid; j++)
            {
                bool edge = i == 0 || j == 0 || i == Grid || j == Grid;
                heights[i, j] = EdgeHeight + (edge ? 0 : random.Range(0.03f, 0.1f + look.Lumpiness) + ridge * (i == j ? 1 : 0.4f));
            }
        Vector3 Corner(int i, int j) => new(-Half + 2 * Half * i / Grid, heights[i, j], -Half + 2 * Half * j / Grid);
        for (int i = 0; i < Grid; i++)
            for (int j = 0; j < Grid; j++)
            {
                var top = look.Top.Wobble(ref random, 0.09f);
                // Split each square along a random diagonal, so the facets never line up into a grid.
                if (random.Chance(0.5f))
                    rock.Quad(Corner(i, j), Corner(i, j + 1), Corner(i + 1, j + 1), Corner(i + 1, j), top, Vector3.UnitY);
                else
                    rock.Quad(Corner(i + 1, j), Corner(i, j), Corner(i, j + 1), Corner(i + 1, j + 1), top, Vector3.UnitY);
            }
        RockFeatures.OnTop(rock, glow, look, style, skin % Skins, level, ref random);
        return WallPiece.From(rock, glow, $"RockTop_{style}_{level}_{skin}");
    }
}
