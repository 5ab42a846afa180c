using Umbervault.Content.Art.Units.Demons;
using Umbervault.Content.Art.Units.Troops;
using Umbervault.Engine.Rendering;

namespace Umbervault.Content.Tests.Art;

public class KindColourTests
{
    /// <summary>
    /// How far apart, in a perceptual colour space where one is the distance from black to white, two kinds' accents
    /// stand at the least: far enough for a crest and a chest band to tell the kinds apart in a raid of a hundred.
    /// </summary>
    const double LeastApart = 0.12;

    /// <summary>Every kind that wears an accent wears one of its own, not a near shade of another kind's.</summary>
    [Fact]
    public void Every_kinds_accent_stands_apart_from_every_other_kinds()
    {
        var accents = Roster.All.Concat(Demons.All).Where(unit => unit.Accent is not null)
            .Select(unit => (unit.Base, Colour: unit.Accent!.Value)).Append((Base: Grunt.Base, Colour: Grunt.Accent)).ToList();
        var near = new List<string>();
        for (int i = 0; i < accents.Count; i++)
            for (int j = i + 1; j < accents.Count; j++)
                if (Apart(accents[i].Colour, accents[j].Colour) is var apart && apart < LeastApart)
                    near.Add($"{accents[i].Base} and {accents[j].Base} {apart:0.000} apart");
        Assert.True(accents.Count >= 10, $"only {accents.Count} kinds wear an accent");
        Assert.Empty(near);
    }

    /// <summary>The distance between two colours as the eye sees them: in the Oklab space.</summary>
    internal static double Apart(Color a, Color b)
    {
        var (x, y) = (Lab(a), Lab(b));
        return Math.Sqrt(Math.Pow(x.L - y.L, 2) + Math.Pow(x.A - y.A, 2) + Math.Pow(x.B - y.B, 2));
    }

    internal static (double L, double A, double B) Lab(Color c)
    {
        static double Linear(float v) => v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        var (r, g, b) = (Linear(c.R), Linear(c.G), Linear(c.B));
        double l = Math.Cbrt(0.4122214708 * r + 0.5363325363 * g + 0.0514459929 * b);
        double m = Math.Cbrt(0.2119034982 * r + 0.6806995451 * g + 0.1073969566 * b);
        double s = Math.Cbrt(0.0883024619 * r + 0.2817188376 * g + 0.6299787005 * b);
        return (0.2104542553 * l + 0.7936177850 * m - 0.0040720468 * s, 1.9779984951 * l - 2.4285922050 * m + 0.4505937099 * s,
            0.0259040371 * l + 0.7827717662 * m - 0.8086757660 * s);
    }
}
