using System.Globalization;
using System.Xml.Linq;
using Umbervault.Engine.Widgets;

namespace Umbervault.Desktop.Ui;

/// <summary>
/// What the widgets need to know of each sprite without drawing it: its natural size (the SVG's width and height,
/// else its view box) and its nine-slice borders, which the SVG states as <c>data-slice="top right bottom left"</c>
/// (one number for all four, as CSS writes them). Installed as <see cref="UiSprites.Lookup"/>.
/// </summary>
public sealed class SpriteCatalogue(ISpriteSource source)
{
    readonly Dictionary<string, SpriteInfo?> known = new(StringComparer.OrdinalIgnoreCase);

    public SpriteInfo? Find(string name)
    {
        if (known.TryGetValue(name, out var info)) return info;
        info = source.FindSvg(name) is { } svg ? Read(svg) : null;
        known[name] = info;
        return info;
    }

    /// <summary>The size and borders an SVG declares; a picture that cannot be read counts as 1 by 1 without borders.</summary>
    public static SpriteInfo Read(string svg)
    {
        XElement root;
        try { root = XElement.Parse(svg); }
        catch (System.Xml.XmlException) { return new SpriteInfo(1, 1); }
        var box = Numbers(root.Attribute("viewBox")?.Value);
        float width = Length(root.Attribute("width")?.Value) ?? (box.Length == 4 ? box[2] : 1);
        float height = Length(root.Attribute("height")?.Value) ?? (box.Length == 4 ? box[3] : 1);
        var slice = Numbers(root.Attribute("data-slice")?.Value);
        var (top, right, bottom, left) = slice.Length switch
        {
            1 => (slice[0], slice[0], slice[0], slice[0]),
            2 => (slice[0], slice[1], slice[0], slice[1]),
            4 => (slice[0], slice[1], slice[2], slice[3]),
            _ => (0f, 0f, 0f, 0f),
        };
        return new SpriteInfo(Whole(width), Whole(height), Whole(left), Whole(bottom), Whole(right), Whole(top));
    }

    static int Whole(float v) => Math.Max(0, (int)MathF.Round(v));

    static float? Length(string? text)
    {
        if (text is null) return null;
        text = text.Trim();
        if (text.EndsWith("px", StringComparison.Ordinal)) text = text[..^2];
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && v > 0 ? v : null;
    }

    static float[] Numbers(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return [];
        var parts = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[parts.Length];
        for (var i = 0; i < parts.Length; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i])) return [];
        return numbers;
    }
}
