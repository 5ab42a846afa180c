namespace Umbervault.Content.UI.Kit.Layout;

/// <summary>Where a stack's children gather along it when nothing grows into the room left: start, middle or end.</summary>
public enum MainAlign
{
    Start,
    Center,
    End,
}
