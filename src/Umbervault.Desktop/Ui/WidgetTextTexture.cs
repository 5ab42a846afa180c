using Raylib_cs;

namespace Umbervault.Desktop.Ui;

/// <summary>A line of label text on the card, with where its baseline sits below the picture's top edge, in pixels.</summary>
public readonly record struct WidgetTextTexture(Texture2D Texture, float Baseline);
