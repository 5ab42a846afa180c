using Raylib_cs;
using SkiaSharp;
using Umbervault.Desktop.Graphics;
using Umbervault.Engine.Diagnostics;

namespace Umbervault.Desktop.Ui;

/// <summary>
/// SVG sprites rasterised near the size they are drawn at, so they stay sharp at any window size. Sizes go in steps
/// of a quarter octave, so a window easing in does not make a texture every frame.
/// </summary>
/// <param name="repeat">Textures repeat past their edges (surfaces in the world, whose textures scroll) rather than clamp.</param>
/// <param name="sheet">Where small sprites go, so that they draw together; without one each has a texture of its own.</param>
public sealed class SpriteTextureCache(ISpriteSource source, bool repeat = false, SpriteSheet? sheet = null) : TextureCache<SpriteKey, SpriteTexture>
{
    readonly Dictionary<string, string?> svgs = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<string, SKSize> natural = new(StringComparer.OrdinalIgnoreCase);
    // The pictures of the sprites rasterised last, most recent first. A sprite wanted again at another size or greyed
    // (a troop card easing in, or spent in a raid) is drawn from its picture: reading a detailed sprite's text anew
    // would make megabytes of garbage in that frame.
    readonly LinkedList<(string Name, SvgPicture Picture)> pictures = new();
    const int KeptPictures = 32;

    /// <summary>The size step that covers <paramref name="pixels"/> along the sprite's longer side.</summary>
    public static int StepFor(float pixels) => (int)MathF.Ceiling(MathF.Log2(Math.Max(4, pixels)) * 4);

    public static int StepPixels(int step) => (int)MathF.Ceiling(MathF.Pow(2, step / 4f));

    /// <summary>The sprite's texture for drawing at the given size, or null for a sprite that does not exist.</summary>
    public SpriteTexture? Find(string name, float width, float height, bool grey)
    {
        var svg = Svg(name);
        if (svg is null) return null;
        try
        {
            return Get(new SpriteKey(name, StepFor(Math.Max(Math.Abs(width), Math.Abs(height))), grey));
        }
        catch (InvalidDataException exception)
        {
            // A damaged sprite is reported once and then drawn as nothing, rather than failing every frame.
            svgs[name] = null;
            Log.Error($"Sprite {name} cannot be drawn: {exception.Message}");
            return null;
        }
    }

    string? Svg(string name)
    {
        if (svgs.TryGetValue(name, out var svg)) return svg;
        svg = source.FindSvg(name);
        svgs[name] = svg;
        if (svg is null)
            Log.Error($"Missing sprite {name}");
        return svg;
    }

    protected override SpriteTexture Create(SpriteKey key)
    {
        var picture = Picture(key.Name);
        if (!natural.TryGetValue(key.Name, out var size))
            natural[key.Name] = size = picture.NaturalSize;
        var longSide = StepPixels(key.Step);
        var scale = longSide / Math.Max(1, Math.Max(size.Width, size.Height));
        int width = Math.Max(1, (int)MathF.Ceiling(size.Width * scale)), height = Math.Max(1, (int)MathF.Ceiling(size.Height * scale));
        using var bitmap = picture.Rasterize(width, height);
        if (key.Grey)
            Greyed(bitmap, SpriteCatalogue.GreyShade(svgs[key.Name]!));
        if (!repeat && sheet?.Place(bitmap) is { } slot)
            return new SpriteTexture(default, slot);
        var texture = SkiaTexture.Upload(bitmap);
        if (repeat)
            Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        return new SpriteTexture(texture, Opaque: IsOpaque(bitmap));
    }

    SvgPicture Picture(string name)
    {
        for (var node = pictures.First; node is not null; node = node.Next)
        {
            if (!string.Equals(node.Value.Name, name, StringComparison.OrdinalIgnoreCase)) continue;
            pictures.Remove(node);
            pictures.AddFirst(node);
            return node.Value.Picture;
        }
        var picture = new SvgPicture(svgs[name]!);
        pictures.AddFirst((name, picture));
        if (pictures.Count > KeptPictures)
        {
            pictures.Last!.Value.Picture.Dispose();
            pictures.RemoveLast();
        }
        return picture;
    }

    /// <summary>Whether no pixel lets anything through (the rasteriser's four bytes a pixel, alpha last).</summary>
    public static bool IsOpaque(SKBitmap bitmap)
    {
        if (bitmap.BytesPerPixel != 4 || bitmap.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888)) return false;
        var pixels = bitmap.GetPixelSpan();
        for (var i = 3; i < pixels.Length; i += 4)
            if (pixels[i] != 255) return false;
        return true;
    }

    /// <summary>
    /// Turns the picture into its grey twin: each pixel's brightness, times <paramref name="shade"/>, so a bright face
    /// (an ember button) greys to a dim one rather than to a light grey brighter than the dark buttons still live.
    /// </summary>
    public static void Greyed(SKBitmap bitmap, float shade = 1)
    {
        float r = 0.299f * shade, g = 0.587f * shade, b = 0.114f * shade;
        float[] matrix =
        [
            r, g, b, 0, 0,
            r, g, b, 0, 0,
            r, g, b, 0, 0,
            0, 0, 0, 1, 0,
        ];
        using var copy = bitmap.Copy();
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(matrix) };
        canvas.Clear(SKColors.Transparent);
        canvas.DrawBitmap(copy, 0, 0, SKSamplingOptions.Default, paint);
    }

    protected override void Release(SpriteTexture value)
    {
        if (value.Slot is { } slot) sheet!.Release(slot);
        else Raylib.UnloadTexture(value.Texture);
    }

    protected override void ReleaseRest()
    {
        foreach (var (_, picture) in pictures) picture.Dispose();
        pictures.Clear();
    }

    protected override long PixelsOf(SpriteTexture value) => value.Slot is null ? (long)value.Texture.Width * value.Texture.Height : 0;
}
