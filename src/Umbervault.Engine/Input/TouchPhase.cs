/*
 * Describes a finger's frame; Began and Ended win over movement.
 */
namespace Umbervault.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}
