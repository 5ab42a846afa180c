using System.Globalization;
using System.Text.RegularExpressions;
using Umbervault.Desktop.Graphics;
using Umbervault.Engine.Widgets;

namespace Umbervault.Desktop.Ui;

/// <summary>
/// Answers the engine's sprite catalogue from the sprites there are: each one's natural size, read from its SVG, and
/// its nine-slice borders, which the SVG states as <c>data-slice="top right bottom left"</c> (one number for all four,
/// two for top and bottom then left and right, as CSS writes them).
/// </summary>
public sealed partial class SpriteCatalogue(ISpriteSource sprites)
{
    readonly Dictionary<string, SpriteInfo?> known = new(StringComparer.OrdinalIgnoreCase);

    public SpriteInfo? Find(string name)
    {
        if (known.TryGetValue(name, out var info)) return info;
        info = sprites.FindSvg(name) is { } svg ? Measure(svg) : null;
        known[name] = info;
        return info;
    }

    static SpriteInfo? Measure(string svg)
    {
        try
        {
            var size = SvgRasterizer.NaturalSize(svg);
            var (top, right, bottom, left) = Slice(svg);
            return new SpriteInfo(Math.Max(1, (int)MathF.Round(size.Width)), Math.Max(1, (int)MathF.Round(size.Height)), left, bottom, right, top);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>The borders the root element's <c>data-slice</c> gives, or none.</summary>
    public static (int Top, int Right, int Bottom, int Left) Slice(string svg)
    {
        var match = SliceAttribute().Match(svg);
        if (!match.Success) return default;
        var numbers = match.Groups[1].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var values = new int[numbers.Length];
        for (var i = 0; i < numbers.Length; i++)
            if (!int.TryParse(numbers[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out values[i]) || values[i] < 0) return default;
        return values.Length switch
        {
            1 => (values[0], values[0], values[0], values[0]),
            2 => (values[0], values[1], values[0], values[1]),
            4 => (values[0], values[1], values[2], values[3]),
            _ => default,
        };
    }

    /// <summary>
    /// How bright the sprite's grey twin is beside its own brightness, as the root element's <c>data-grey</c> gives it
    /// (a bright face greys darker, so what cannot be used never reads brighter than what can); 1 when it gives none.
    /// </summary>
    public static float GreyShade(string svg)
    {
        var match = GreyAttribute().Match(svg);
        return match.Success && float.TryParse(match.Groups[1].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var shade) && shade is > 0 and <= 1
            ? shade : 1;
    }

    [GeneratedRegex(@"<svg\b[^>]*\sdata-slice=""([^""]*)""")]
    private static partial Regex SliceAttribute();

    [GeneratedRegex(@"<svg\b[^>]*\sdata-grey=""([^""]*)""")]
    private static partial Regex GreyAttribute();
}
