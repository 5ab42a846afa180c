/*
 * Reads pixels back from the graphics card, wraps them in a Skia bitmap and encodes that as PNG.
 * Both capture methods free the image they read, even when writing fails, while the public Write
 * overloads leave their argument to the caller.
 */
using Raylib_cs;
using SkiaSharp;

namespace Umbervault.Desktop.Graphics;

/// <summary>Writes what the card drew (the screen or a render target) to PNG files.</summary>
public static unsafe class PngWriter
{
    /// <summary>The current back buffer, as drawn so far this frame.</summary>
    public static void WriteScreen(string path)
    {
        // Raylib queues draw calls, so without this flush the latest ones would be missing from
        // the picture.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try { Write(image, path); }
        finally { Raylib.UnloadImage(image); }
    }

    public static void WriteRenderTarget(RenderTexture2D target, string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            // Render targets are stored bottom row first.
            Raylib.ImageFlipVertical(ref image);
            Write(image, path);
        }
        finally { Raylib.UnloadImage(image); }
    }

    public static void Write(Image image, string path)
    {
        if (image.Format != PixelFormat.UncompressedR8G8B8A8)
            throw new ArgumentException("Only 8-bit RGBA pictures are written.", nameof(image));
        using var bitmap = new SKBitmap();
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // The bitmap borrows the image's memory instead of copying it, so the image must stay
        // loaded until the write below returns.
        if (!bitmap.InstallPixels(info, (nint)image.Data, info.RowBytes))
            throw new IOException("The picture could not be prepared for writing.");
        Write(bitmap, path);
    }

    public static void Write(SKBitmap bitmap, string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
        // Encoding comes before File.Create, so a failed encode leaves an existing file at the
        // path untouched.
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100)
            ?? throw new IOException($"The picture could not be encoded as PNG for {path}.");
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
