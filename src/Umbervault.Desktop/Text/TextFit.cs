namespace Umbervault.Desktop.Text;

/// <summary>How a text is made to fit its box.</summary>
/// <param name="MaxWidth">The box's width; 0 or less means unbounded.</param>
/// <param name="MaxHeight">The box's height; 0 or less means unbounded.</param>
/// <param name="Wrap">Break lines at the width; otherwise only at line feeds.</param>
/// <param name="Shrink">Make the type smaller, down to <paramref name="MinSize"/>, until the text fits.</param>
public readonly record struct TextFit(float MaxWidth, float MaxHeight, bool Wrap, bool Shrink, float MinSize = 8)
{
    public static TextFit Unbounded => new(0, 0, false, false);
}
