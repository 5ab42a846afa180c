using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Shapes;

/// <summary>
/// How a shape colours its faces: one colour for the sides, one for faces turned up and one for faces turned down,
/// each face nudged lighter or darker by up to <see cref="Wobble"/>, so flat facets read one by one.
/// </summary>
public readonly record struct Paint(Color Side, Color Top, Color Bottom, float Wobble = 0.06f)
{
    public static Paint Of(Color color, float wobble = 0.06f) => new(color, color.Lighten(0.06f), color.Shade(0.7f), wobble);

    /// <summary>Sides in one colour, the top in another (moss on rock, cloth on a table).</summary>
    public static Paint Topped(Color side, Color top, float wobble = 0.06f) => new(side, top, side.Shade(0.7f), wobble);

    public static implicit operator Paint(Color color) => Of(color);

    public Paint WithWobble(float wobble) => this with { Wobble = wobble };

    public Color For(Vector3 outward, ref Seeded random)
    {
        float up = outward.LengthSquared() > 0 ? Vector3.Normalize(outward).Y : 0;
        var color = up > 0.55f ? Top : up < -0.55f ? Bottom : Side;
        return color.Wobble(ref random, Wobble);
    }
}
