namespace Umbervault.Engine.Widgets;

/// <summary>
/// What the sprite catalogue knows of a sprite: its natural size and its nine-slice borders (left, bottom, right,
/// top), all in design pixels.
/// </summary>
public readonly record struct SpriteInfo(int Width, int Height, int BorderLeft = 0, int BorderBottom = 0, int BorderRight = 0, int BorderTop = 0)
{
    public bool HasBorder => BorderLeft > 0 || BorderBottom > 0 || BorderRight > 0 || BorderTop > 0;
}
