using Raylib_cs;
using Umbervault.Desktop.Graphics;

namespace Umbervault.Desktop.Window;

/// <summary>Reads a drawn frame back from the card and judges whether anything was drawn at all.</summary>
public static unsafe class FrameCheck
{
    /// <summary>Share of pixels that must differ from the top-left one for the frame to count as drawn.</summary>
    const double MinimumDrawnShare = 0.01;

    public static FrameVerdict Inspect(string? picturePath)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (picturePath is not null)
                PngWriter.Write(image, picturePath);
            var pixels = new ReadOnlySpan<uint>(image.Data, image.Width * image.Height);
            return Judge(pixels, image.Width, image.Height);
        }
        finally { Raylib.UnloadImage(image); }
    }

    public static FrameVerdict Judge(ReadOnlySpan<uint> pixels, int width, int height)
    {
        if (pixels.IsEmpty)
            return new FrameVerdict(false, width, height, 0, 0);
        var background = pixels[0];
        var differing = 0;
        var distinct = new HashSet<uint>();
        foreach (var pixel in pixels)
        {
            if (pixel != background) differing++;
            if (distinct.Count < 4096) distinct.Add(pixel);
        }
        var share = (double)differing / pixels.Length;
        return new FrameVerdict(share >= MinimumDrawnShare && distinct.Count >= 8, width, height, share, distinct.Count);
    }
}
