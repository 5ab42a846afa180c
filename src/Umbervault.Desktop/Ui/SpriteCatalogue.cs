using Umbervault.Desktop.Graphics;
using Umbervault.Engine.Widgets;

namespace Umbervault.Desktop.Ui;

/// <summary>Answers the engine's sprite catalogue from the sprites there are: each one's natural size, read from its SVG.</summary>
public sealed class SpriteCatalogue(ISpriteSource sprites)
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
            return new SpriteInfo(Math.Max(1, (int)MathF.Round(size.Width)), Math.Max(1, (int)MathF.Round(size.Height)));
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
