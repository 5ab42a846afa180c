namespace Umbervault.Game.UI.Hints;

public partial class HintBase
{
    /// <summary>Which point of the button the hint is placed against, and so to which side it opens.</summary>
    public enum Side
    {
        None = 0,
        TopLeft = 1,
        Top = 2,
        TopRight = 3,
        Left = 4,
        Center = 5,
        Right = 6,
        BottomLeft = 7,
        Bottom = 8,
        BottomRight = 9,
        Max = 10,
    }
}
