namespace Umbervault.Desktop.Ui;

/// <summary>
/// What makes two drawn lines of label text the same picture: the words, the size on screen, the label's colour
/// (its alpha is left to drawing, so fades reuse the picture), the styled runs, and whether it is the plain
/// silhouette used for shadows and outlines.
/// </summary>
public readonly record struct WidgetTextKey(string Text, int PixelSizeTenths, bool Bold, uint Rgb, int StylesHash, bool Silhouette)
{
    /// <summary>The size in pixels that text asked for at <paramref name="pixelSizeTenths"/> is drawn at.</summary>
    public static float PixelSizeOf(int pixelSizeTenths) => Math.Max(1, pixelSizeTenths / 10f);
}
