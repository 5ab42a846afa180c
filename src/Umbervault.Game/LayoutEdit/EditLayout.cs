namespace Umbervault.Game.LayoutEdit;

/// <summary>Which editor page was opened last: the decorations or the buildings.</summary>
public enum EditLayout
{
    Deco = 0,
    Edit = 1,
}
