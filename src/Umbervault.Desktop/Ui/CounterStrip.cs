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
        var column = CounterGlyphs.Characters.IndexOf(character);
        return new Vector4((float)column * CellWidth / Texture.Width, (float)phase * CellHeight / Texture.Height,
            (float)(column + 1) * CellWidth / Texture.Width, (float)(phase + 1) * CellHeight / Texture.Height);
    }
}
