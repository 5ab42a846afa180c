namespace Umbervault.Content.UI.Kit.Layout;

/// <summary>How a stack places its children: side by side, one under another, or all over the same area (pages).</summary>
public enum StackAxis
{
    Horizontal,
    Vertical,
    Layered,
}
