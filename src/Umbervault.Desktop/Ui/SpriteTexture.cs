using Raylib_cs;

namespace Umbervault.Desktop.Ui;

/// <summary>
/// A rasterised sprite on the card, premultiplied: a texture of its own, or a slot on a shared sheet. A texture of its
/// own knows whether every one of its pixels is opaque, so that drawn over the whole screen it hides what is beneath.
/// </summary>
public readonly record struct SpriteTexture(Texture2D Texture, SheetSlot? Slot = null, bool Opaque = false)
{
    /// <summary>The texture to draw with.</summary>
    public uint Id => Slot?.TextureId ?? Texture.Id;
}
