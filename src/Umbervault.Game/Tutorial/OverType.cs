namespace Umbervault.Game.Tutorial;

/// <summary>How a tutorial step knows it is over.</summary>
public enum OverType
{
    AnyTouch = 0,
    WaitTime = 1,
    AnyTouchOrWaitTime = 2,
    TouchButton = 3,
    None = 4,
    TouchGameObject = 5,
}
