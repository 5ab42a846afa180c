using Raylib_cs;
using Umbervault.Engine.Rendering;

namespace Umbervault.Desktop.Rendering;

/// <summary>The card's copy of an engine render texture, drawn into by a camera and read back so the game can read its pixels.</summary>
public sealed unsafe class TargetTexture : IDisposable
{
    readonly RenderTexture owner;
    byte[] pixels;

    TargetTexture(RenderTexture owner)
    {
        this.owner = owner;
        Target = Raylib.LoadRenderTexture(owner.Width, owner.Height);
        pixels = new byte[owner.Width * owner.Height * 4];
    }

    public RenderTexture2D Target { get; }

    public static TargetTexture For(RenderTexture texture)
    {
        if (texture.HostResource is TargetTexture existing)
            return existing;
        // A texture first shown as pixels and later drawn into by a camera (or the other way round) changes hands.
        texture.HostResource?.Dispose();
        var created = new TargetTexture(texture);
        texture.HostResource = created;
        return created;
    }

    /// <summary>Copies the drawn pixels to the engine's texture, bottom row first as the card stores them.</summary>
    public void ReadBack()
    {
        Rlgl.DrawRenderBatchActive();
        var data = (byte*)Rlgl.ReadTexturePixels(Target.Texture.Id, owner.Width, owner.Height, PixelFormat.UncompressedR8G8B8A8);
        if (data is null) return;
        try
        {
            new ReadOnlySpan<byte>(data, pixels.Length).CopyTo(pixels);
            owner.SetPixels(pixels);
        }
        finally { Raylib.MemFree(data); }
    }

    public void Dispose() => Raylib.UnloadRenderTexture(Target);
}
