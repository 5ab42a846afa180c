using Raylib_cs;
using Umbervault.Engine.Rendering;

namespace Umbervault.Desktop.Rendering;

/// <summary>The card's copy of a texture whose pixels the engine fills (a video's frames, pictures made in code), refreshed when they change.</summary>
public sealed unsafe class PixelTexture : IDisposable
{
    readonly RenderTexture owner;
    int uploadedDraw = -1;

    PixelTexture(RenderTexture owner)
    {
        this.owner = owner;
        fixed (byte* pixels = owner.Pixels)
        {
            var image = new Image { Data = pixels, Width = owner.Width, Height = owner.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
    }

    public Texture2D Texture { get; }

    public static PixelTexture For(RenderTexture texture)
    {
        if (texture.HostResource is PixelTexture existing)
        {
            existing.Refresh();
            return existing;
        }
        // A texture first shown as pixels and later drawn into by a camera (or the other way round) changes hands.
        texture.HostResource?.Dispose();
        var created = new PixelTexture(texture);
        texture.HostResource = created;
        created.uploadedDraw = texture.DrawCount;
        return created;
    }

    void Refresh()
    {
        if (uploadedDraw == owner.DrawCount) return;
        uploadedDraw = owner.DrawCount;
        fixed (byte* pixels = owner.Pixels)
            Raylib.UpdateTexture(Texture, pixels);
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);
}
