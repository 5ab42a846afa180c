namespace Umbervault.Content.UI.Kit.Layout;

/// <summary>Where a child sits across a stack: left or top first, centred, right or bottom, or stretched over it.</summary>
public enum CrossAlign
{
    Start,
    Center,
    End,
    Stretch,
}
