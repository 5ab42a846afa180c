namespace Umbervault.Engine.Widgets;

/// <summary>The axes a scroll view moves along.</summary>
public enum ScrollMovement
{
    Horizontal,
    Vertical,
    Unrestricted,
}
