using Raylib_cs;

namespace Umbervault.Desktop.Ui;

/// <summary>A rasterised sprite on the card, premultiplied.</summary>
public readonly record struct SpriteTexture(Texture2D Texture);
