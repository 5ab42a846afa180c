using SkiaSharp;
using Svg.Skia;

namespace Umbervault.Desktop.Graphics;

/// <summary>Turns an SVG sprite into a premultiplied bitmap of a given size, keeping its proportions and centring it.</summary>
public static class SvgRasterizer
{
    /// <exception cref="InvalidDataException">The text is not an SVG picture that can be read.</exception>
    public static SKBitmap Rasterize(string svgText, int width, int height)
    {
        using var svg = new SKSvg();
        return Rasterize(Read(svg, svgText), width, height);
    }

    /// <summary>The picture's own size, as its width and height attributes (or view box) give it.</summary>
    /// <exception cref="InvalidDataException">The text is not an SVG picture that can be read.</exception>
    public static SKSize NaturalSize(string svgText)
    {
        using var svg = new SKSvg();
        return Read(svg, svgText).CullRect.Size;
    }

    internal static SKPicture Read(SKSvg svg, string svgText)
    {
        try
        {
            return svg.FromSvg(svgText) ?? throw new InvalidDataException("The SVG picture could not be read.");
        }
        catch (Exception exception) when (exception is not InvalidDataException and not OutOfMemoryException)
        {
            // The reader fails in many ways (bad XML, bad attributes); to callers they are all a damaged picture.
            throw new InvalidDataException($"The SVG picture could not be read: {exception.Message}", exception);
        }
    }

    internal static SKBitmap Rasterize(SKPicture picture, int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), "A sprite needs a positive size.");
        var bounds = picture.CullRect;
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        if (bounds.Width > 0 && bounds.Height > 0)
        {
            var scale = Math.Min(width / bounds.Width, height / bounds.Height);
            canvas.Translate((width - bounds.Width * scale) / 2, (height - bounds.Height * scale) / 2);
            canvas.Scale(scale);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
        }
        canvas.Flush();
        return bitmap;
    }
}

/// <summary>
/// An SVG sprite read once and kept, to be rasterised at any size without reading its text again: reading a detailed
/// sprite makes megabytes of short-lived objects, drawing the picture read none.
/// </summary>
public sealed class SvgPicture : IDisposable
{
    readonly SKSvg svg = new();
    readonly SKPicture picture;

    /// <exception cref="InvalidDataException">The text is not an SVG picture that can be read.</exception>
    public SvgPicture(string svgText)
    {
        try { picture = SvgRasterizer.Read(svg, svgText); }
        catch
        {
            svg.Dispose();
            throw;
        }
    }

    /// <summary>The picture's own size, as its width and height attributes (or view box) give it.</summary>
    public SKSize NaturalSize => picture.CullRect.Size;

    /// <summary>The picture as a premultiplied bitmap of the given size, keeping its proportions and centring it.</summary>
    public SKBitmap Rasterize(int width, int height) => SvgRasterizer.Rasterize(picture, width, height);

    public void Dispose() => svg.Dispose();
}
