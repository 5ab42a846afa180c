using System.Numerics;
using Raylib_cs;
using Umbervault.Desktop.Text;

namespace Umbervault.Desktop.Ui;

/// <summary>
/// The characters of counting numbers in white on one card, a row for each quarter of a pixel they can be set at and
/// a cell of <see cref="CellWidth"/> by <see cref="CellHeight"/> pixels for each character, with the baseline and the
/// size they were drawn at as a <see cref="WidgetTextTexture"/> has them.
/// </summary>
public readonly record struct CounterStrip(Texture2D Texture, int CellWidth, int CellHeight, float Baseline, float Size)
{
    /// <summary>The cell of <paramref name="character"/> drawn at <paramref name="phase"/>, in texture coordinates.</summary>
    public Vector4 Cell(char character, int phase)
    {
        var (left, top) = CellAt(character, phase, CellWidth, CellHeight);
        return new Vector4((float)left / Texture.Width, (float)top / Texture.Height,
            (float)(left + CellWidth) / Texture.Width, (float)(top + CellHeight) / Texture.Height);
    }

    /// <summary>The top left corner of that cell on the strip, in pixels.</summary>
    public static (int Left, int Top) CellAt(char character, int phase, int cellWidth, int cellHeight) =>
        (CounterGlyphs.Characters.IndexOf(character) * cellWidth, phase * cellHeight);
}
