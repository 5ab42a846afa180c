using System.Numerics;
using Raylib_cs;
using Umbervault.Desktop.Text;

namespace Umbervault.Desktop.Ui;

/// <summary>
/// A line of label text on the card, with where its baseline sits below the picture's top edge, in pixels, and the
/// font size it was drawn at (the size on screen to a tenth of a pixel), which is what carries it back to the label.
/// </summary>
public readonly record struct WidgetTextTexture(Texture2D Texture, float Baseline, float Size)
{
    /// <summary>
    /// The picture's edges in the label's pixels (y up) with its baseline's start at <paramref name="origin"/>, for a
    /// label of <paramref name="fontSize"/>. The picture's own size carries it back, not the size on screen it was
    /// asked for: a line drawn at a size rounded to a tenth of a pixel spans the label's measured width only when
    /// scaled back by that same size.
    /// </summary>
    public (float Left, float Top, float Right, float Bottom) PlacedAt(Vector2 origin, float fontSize)
    {
        var scale = Size / fontSize;
        var left = origin.X - TextRasterizer.Padding / scale;
        var top = origin.Y + Baseline / scale;
        return (left, top, left + Texture.Width / scale, top - Texture.Height / scale);
    }
}
