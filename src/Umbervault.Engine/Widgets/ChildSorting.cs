namespace Umbervault.Engine.Widgets;

/// <summary>The order in which grids and tables place their children.</summary>
public enum ChildSorting
{
    /// <summary>Sibling order.</summary>
    None,
    Alphabetic,
    /// <summary>Left to right by present position.</summary>
    Horizontal,
    /// <summary>Top to bottom by present position.</summary>
    Vertical,
    /// <summary>By the layout's own comparison.</summary>
    Custom,
}
