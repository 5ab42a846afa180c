using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Art.Shapes;

/// <summary>Colour arithmetic for art: darker and lighter shades, mixes and a seeded wobble, alpha kept.</summary>
public static class Tones
{
    public static Color Shade(this Color color, float factor) =>
        new(Clamp(color.R * factor), Clamp(color.G * factor), Clamp(color.B * factor), color.A);

    /// <summary>Moves the colour toward white by <paramref name="amount"/> (0 to 1).</summary>
    public static Color Lighten(this Color color, float amount) => Mix(color, Color.White.WithAlpha(color.A), amount);

    public static Color Mix(this Color a, Color b, float t) => Color.Lerp(a, b, t);

    /// <summary>The colour made brighter or darker by up to <paramref name="amount"/>, the same for a given seed.</summary>
    public static Color Wobble(this Color color, ref Seeded random, float amount) =>
        amount <= 0 ? color : color.Shade(1 + amount * random.Signed());

    public static Color Hex(string hex) => Color.FromHex(hex);

    static float Clamp(float value) => Math.Clamp(value, 0f, 1f);
}
