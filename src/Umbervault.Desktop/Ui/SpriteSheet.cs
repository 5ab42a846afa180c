using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;
using Umbervault.Desktop.Graphics;

namespace Umbervault.Desktop.Ui;

/// <summary>
/// Shared textures that small rasterised sprites are packed into, so that a run of sprite quads (the bars and icons
/// over the dungeon above all) is one draw instead of one a picture. Each picture keeps its own pixels and gets a
/// border of copies of its edge pixels, so that sampled up to its edges it reads as in a texture of its own. With
/// every page full, pictures go elsewhere.
/// </summary>
public sealed unsafe class SpriteSheet : IDisposable
{
    /// <summary>The side of a page, in pixels.</summary>
    public const int PageSize = 512;

    /// <summary>The longest side of a picture taken, before its border.</summary>
    public const int Largest = 192;

    const int Border = 2;
    const int MaxPages = 4;

    readonly SheetLayout layout = new(PageSize, MaxPages);
    readonly List<Texture2D> pages = [];

    /// <summary>Puts the picture on a page: null when it is too large or no page has room.</summary>
    public SheetSlot? Place(SKBitmap bitmap)
    {
        if (bitmap.Width > Largest || bitmap.Height > Largest) return null;
        if (layout.Reserve(bitmap.Width + 2 * Border, bitmap.Height + 2 * Border) is not { } place) return null;
        while (pages.Count <= place.Page) pages.Add(NewPage());
        Upload(place, bitmap);
        var region = new Vector4((place.X + Border) / (float)PageSize, (place.Y + Border) / (float)PageSize,
            bitmap.Width / (float)PageSize, bitmap.Height / (float)PageSize);
        return new SheetSlot(place, pages[place.Page].Id, region);
    }

    /// <summary>Gives a slot back for the next picture of its size.</summary>
    public void Release(SheetSlot slot) => layout.Release(slot.Place);

    static Texture2D NewPage()
    {
        uint id = Rlgl.LoadTexture(null, PageSize, PageSize, PixelFormat.UncompressedR8G8B8A8, 1);
        var texture = new Texture2D { Id = id, Width = PageSize, Height = PageSize, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    void Upload(SheetPlace place, SKBitmap bitmap)
    {
        using var converted = SkiaTexture.Rgba(bitmap);
        var source = converted ?? bitmap;
        int w = source.Width, h = source.Height, stride = source.RowBytes / 4;
        var pixels = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
        var padded = new uint[place.Width * place.Height];
        for (int y = 0; y < place.Height; y++)
        {
            int from = Math.Clamp(y - Border, 0, h - 1) * stride;
            for (int x = 0; x < place.Width; x++)
                padded[y * place.Width + x] = pixels[from + Math.Clamp(x - Border, 0, w - 1)];
        }
        Rendering.DrawCounts.TexturesWritten++;
        fixed (uint* data = padded)
            Raylib.UpdateTextureRec(pages[place.Page], new Rectangle(place.X, place.Y, place.Width, place.Height), data);
    }

    public void Dispose()
    {
        foreach (var page in pages) Raylib.UnloadTexture(page);
        pages.Clear();
    }
}
