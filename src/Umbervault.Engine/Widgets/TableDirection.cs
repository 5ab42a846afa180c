namespace Umbervault.Engine.Widgets;

/// <summary>Whether a table's rows run down (negative y) or up.</summary>
public enum TableDirection
{
    Down,
    Up,
}
