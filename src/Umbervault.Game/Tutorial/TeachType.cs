namespace Umbervault.Game.Tutorial;

/// <summary>What the overlay does when a tutorial step becomes current. Unused kinds keep their numbers.</summary>
public enum TeachType
{
    Speak = 0,
    Story = 1,
    TouchButtonTip = 2,
    ChangeTip = 3,
    TouchButtonGetTip = 4,
    Touch3DObject = 5,
    MoveCamera = 6,
    ZoomCamera = 7,
    RotateCamera = 8,
    SelectBuilding = 9,
    OtherView = 10,
    Fade = 11,
    StartCoroutine = 12,
    ShakeCamera = 13,
    Idle = 14,
}
