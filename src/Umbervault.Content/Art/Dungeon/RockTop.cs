using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Dungeon;

/// <summary>
/// The top of one rock cell: a dark bed at one height, so neighbouring tops meet without a seam, heaped with two or
/// three boulders that spill over the cell's edges, so a field of tops reads as one uneven mass of rock rather
/// than tiles. The skin picks the heap; the deepest rock glows through the cracks of its bed. Placed 0.75 above
/// the cell's floor.
/// </summary>
public static class RockTop
{
    public const float PlacedHeight = 0.75f;
    public const float EdgeHeight = 0.12f;
    /// <summary>Tops come in this many skins; walls are given the first three at random.</summary>
    public const int Skins = 4;
    const float Half = 0.5f;

    public static WallPiece Build(int level, int skin, WallStyle style = WallStyle.Violet)
    {
        var look = RockLevel.Of(level, style);
        var rock = new MeshBuilder(1000 * level + skin);
        var glow = new MeshBuilder(1000 * level + skin + 7);
        var random = new Seeded(7919 * level + 31 * skin + 101 * (int)style + 5);
        RockFeatures.OnTop(rock, glow, look, style, skin % Skins, level, ref random);
        // The bed between the boulders, the crevices of the heap, goes after them: what they hide of it is never
        // shaded. Through the deepest rock's bed, embers glow.
        rock.Quad(new Vector3(-Half, EdgeHeight, -Half), new Vector3(Half, EdgeHeight, -Half), new Vector3(Half, EdgeHeight, Half), new Vector3(-Half, EdgeHeight, Half), look.Side.Shade(0.7f), Vector3.UnitY);
        if (look.VeinsGlow) Cracks(glow, look, ref random);
        return WallPiece.From(rock, glow, $"RockTop_{style}_{level}_{skin}");
    }

    /// <summary>Two zigzag cracks across the bed, glowing; the boulders hide most of them.</summary>
    static void Cracks(MeshBuilder glow, RockLevel look, ref Seeded random)
    {
        var ember = Paint.Of(look.Vein.Shade(0.75f), 0.15f);
        for (int k = 0; k < 2; k++)
        {
            using var turn = glow.At(Vector3.Zero, k * 90);
            var from = new Vector3(random.Range(-0.45f, 0.45f), EdgeHeight + 0.004f, -Half);
            for (int step = 1; step <= 3; step++)
            {
                var to = new Vector3(Math.Clamp(from.X + random.Range(-0.3f, 0.3f), -0.48f, 0.48f), from.Y, -Half + step / 3f);
                var across = Vector3.Normalize(Vector3.Cross(to - from, Vector3.UnitY)) * 0.025f;
                glow.Quad(from - across, from + across, to + across, to - across, ember.Side, Vector3.UnitY);
                from = to;
            }
        }
    }
}
