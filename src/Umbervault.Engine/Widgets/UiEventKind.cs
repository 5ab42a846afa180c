namespace Umbervault.Engine.Widgets;

/// <summary>The pointer events <see cref="UiEvents"/> delivers.</summary>
internal enum UiEventKind
{
    Hover,
    Press,
    Click,
    DoubleClick,
    Select,
    DragStart,
    Drag,
    DragEnd,
    DragOver,
    DragOut,
    Drop,
    Scroll,
    Tooltip,
}
