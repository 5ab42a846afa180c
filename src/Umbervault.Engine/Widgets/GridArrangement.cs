namespace Umbervault.Engine.Widgets;

/// <summary>How a grid fills its cells: across then down, or down then across.</summary>
public enum GridArrangement
{
    Horizontal,
    Vertical,
}
