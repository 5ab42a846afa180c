/*
 * Tells GameInput.Apply which fields of a queued event carry its data.
 */
namespace Umbervault.Engine.Input;

internal enum InputEventKind
{
    Move,
    Press,
    Release,
    Wheel,
    KeyPress,
    KeyRelease,
    Text,
    FingerDown,
    FingerUp,
}
