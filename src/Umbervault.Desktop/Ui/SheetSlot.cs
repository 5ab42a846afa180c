namespace Umbervault.Desktop.Ui;

/// <summary>
/// A picture on a <see cref="SpriteSheet"/>: its place, the page's texture, and the part of the page the picture
/// itself covers in texture coordinates (left, top, width, height), rows counted from the top.
/// </summary>
public sealed record SheetSlot(SheetPlace Place, uint TextureId, Vector4 Region);
