namespace Umbervault.Content.Art.Figures;

/// <summary>How much of a figure's art is drawn: all of it, the coarse parts, or the least parts.</summary>
public enum FigureLevel
{
    Near,
    Far,
    Least,
}
