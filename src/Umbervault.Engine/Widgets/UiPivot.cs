namespace Umbervault.Engine.Widgets;

/// <summary>The point of a widget that stays put when its size changes, and that its position names.</summary>
public enum UiPivot
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
