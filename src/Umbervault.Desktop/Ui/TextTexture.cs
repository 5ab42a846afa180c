using Raylib_cs;

namespace Umbervault.Desktop.Ui;

/// <summary>A text drawn in white into a texture, with the size of the laid-out block inside its padding.</summary>
public readonly record struct TextTexture(Texture2D Texture, float Width, float Height, float FontSize);
