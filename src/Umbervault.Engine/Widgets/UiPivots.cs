namespace Umbervault.Engine.Widgets;

/// <summary>Pivots as fractions of a rectangle: (0, 0) is the bottom-left corner, (1, 1) the top-right.</summary>
public static class UiPivots
{
    public static Vector2 Offset(this UiPivot pivot) => pivot switch
    {
        UiPivot.TopLeft => new(0f, 1f),
        UiPivot.Top => new(0.5f, 1f),
        UiPivot.TopRight => new(1f, 1f),
        UiPivot.Left => new(0f, 0.5f),
        UiPivot.Center => new(0.5f, 0.5f),
        UiPivot.Right => new(1f, 0.5f),
        UiPivot.BottomLeft => new(0f, 0f),
        UiPivot.Bottom => new(0.5f, 0f),
        _ => new(1f, 0f),
    };

    /// <summary>The pivot nearest to a fractional offset.</summary>
    public static UiPivot FromOffset(Vector2 offset)
    {
        int column = offset.X < 1f / 3f ? 0 : offset.X > 2f / 3f ? 2 : 1;
        int row = offset.Y > 2f / 3f ? 0 : offset.Y < 1f / 3f ? 2 : 1;
        return (UiPivot)(row * 3 + column);
    }
}
