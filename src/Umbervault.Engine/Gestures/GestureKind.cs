namespace Umbervault.Engine.Gestures;

/// <summary>The eleven gesture events, one per kind of record.</summary>
public enum GestureKind
{
    TouchStart,
    TouchDown,
    TouchUp,
    DragStart,
    Drag,
    DragEnd,
    PinchIn,
    PinchOut,
    LongTapStart,
    LongTap,
    LongTapEnd,
}
