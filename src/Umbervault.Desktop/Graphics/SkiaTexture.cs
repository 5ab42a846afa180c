using Raylib_cs;
using SkiaSharp;

namespace Umbervault.Desktop.Graphics;

/// <summary>Moves Skia pictures onto the graphics card. Pixels stay premultiplied; draw them with premultiplied blending.</summary>
public static unsafe class SkiaTexture
{
    public static Texture2D Upload(SKBitmap bitmap)
    {
        using var converted = Rgba(bitmap);
        var source = converted ?? bitmap;
        var image = new Image
        {
            Data = (void*)source.GetPixels(),
            Width = source.Width,
            Height = source.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        var texture = Raylib.LoadTextureFromImage(image);
        Rendering.DrawCounts.TexturesMade++;
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>Replaces the pixels of a texture of the same size, for text that changes every frame.</summary>
    public static void Update(Texture2D texture, SKBitmap bitmap)
    {
        if (bitmap.Width != texture.Width || bitmap.Height != texture.Height)
            throw new ArgumentException("The picture and the texture differ in size.", nameof(bitmap));
        using var converted = Rgba(bitmap);
        Rendering.DrawCounts.TexturesWritten++;
        Raylib.UpdateTexture(texture, (void*)(converted ?? bitmap).GetPixels());
    }

    /// <summary>The picture as premultiplied RGBA rows without padding: null when it already is, else a copy.</summary>
    internal static SKBitmap? Rgba(SKBitmap bitmap)
    {
        if (bitmap.ColorType == SKColorType.Rgba8888 && bitmap.AlphaType != SKAlphaType.Unpremul && bitmap.RowBytes == bitmap.Width * 4)
            return null;
        var copy = new SKBitmap(new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (!bitmap.CopyTo(copy, SKColorType.Rgba8888))
            using (var canvas = new SKCanvas(copy))
                canvas.DrawBitmap(bitmap, 0, 0, SKSamplingOptions.Default);
        return copy;
    }
}
