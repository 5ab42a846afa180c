using Raylib_cs;

namespace Umbervault.Desktop.Ui;

/// <summary>
/// A line of label text on the card, with where its baseline sits below the picture's top edge, in pixels, and the
/// font size it was drawn at (the size on screen to a tenth of a pixel), which is what carries it back to the label.
/// </summary>
public readonly record struct WidgetTextTexture(Texture2D Texture, float Baseline, float Size);
