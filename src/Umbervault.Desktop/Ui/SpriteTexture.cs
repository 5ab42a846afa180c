using Raylib_cs;

namespace Umbervault.Desktop.Ui;

/// <summary>A rasterised sprite on the card, premultiplied: a texture of its own, or a slot on a shared sheet.</summary>
public readonly record struct SpriteTexture(Texture2D Texture, SheetSlot? Slot = null)
{
    /// <summary>The texture to draw with.</summary>
    public uint Id => Slot?.TextureId ?? Texture.Id;
}
