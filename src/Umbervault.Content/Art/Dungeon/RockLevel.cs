using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Dungeon;

/// <summary>
/// The look of rock by dig level and style: level 1 the plain rock, level 2 denser rock shot with pale veins,
/// level 3 near-black deep rock with glowing cracks, so a player sees at a glance what is harder to dig.
/// </summary>
public readonly record struct RockLevel(Color Side, Color Top, Color Vein, float Lumpiness, bool VeinsGlow)
{
    public const int Highest = 3;

    static readonly Color StoneSide = new(0.29f, 0.27f, 0.31f);
    static readonly Color StoneTop = new(0.42f, 0.39f, 0.42f);
    static readonly Color AmethystSide = new(0.17f, 0.12f, 0.24f);
    static readonly Color AmethystTop = new(0.27f, 0.2f, 0.37f);

    public static RockLevel Of(int level, WallStyle style = WallStyle.Violet)
    {
        var (side, top) = style switch
        {
            WallStyle.RoughStone => (StoneSide, StoneTop),
            WallStyle.Amethyst => (AmethystSide, AmethystTop),
            _ => (Palette.Rock, Palette.RockTop),
        };
        return Math.Clamp(level, 1, Highest) switch
        {
            1 => new(side, top.Shade(0.88f), top.Lighten(0.15f), 0.06f, false),
            2 => new(side.Shade(0.8f), top.Mix(Palette.StoneDark, 0.35f).Shade(0.85f), new Color(0.72f, 0.7f, 0.86f), 0.09f, false),
            _ => new(Palette.RockDeep.Mix(side, 0.25f).Shade(0.75f), Palette.RockDeep.Mix(top, 0.3f).Lighten(0.04f), Palette.Ember, 0.12f, true),
        };
    }
}
