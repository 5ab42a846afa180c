namespace Umbervault.Engine.Widgets;

/// <summary>Horizontal placement of each line in a label; Automatic follows the label's pivot.</summary>
public enum TextAlignment
{
    Automatic,
    Left,
    Center,
    Right,
}
