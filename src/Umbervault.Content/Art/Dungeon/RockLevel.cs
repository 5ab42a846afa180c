using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Dungeon;

/// <summary>
/// The look of rock by dig level: level 1 the plain violet rock, level 2 denser rock shot with pale veins, level 3
/// near-black deep rock with ember cracks, so a player sees at a glance what is harder to dig.
/// </summary>
public readonly record struct RockLevel(Color Side, Color Top, Color Vein, float Lumpiness)
{
    public const int Highest = 3;

    public static RockLevel Of(int level) => Math.Clamp(level, 1, Highest) switch
    {
        1 => new(Palette.Rock, Palette.RockTop, Palette.RockTop.Lighten(0.15f), 0.06f),
        2 => new(Palette.Rock.Shade(0.8f), Palette.RockTop.Mix(Palette.StoneDark, 0.35f).Shade(0.85f), new Color(0.7f, 0.68f, 0.85f), 0.09f),
        _ => new(Palette.RockDeep.Shade(0.8f), Palette.RockDeep.Lighten(0.06f), Palette.Ember, 0.12f),
    };
}
