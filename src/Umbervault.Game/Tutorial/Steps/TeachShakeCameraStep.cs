namespace Umbervault.Game.Tutorial.Steps;

/// <summary>A camera shake of the given kind.</summary>
public class TeachShakeCameraStep : TeachData
{
    public TeachShakeCameraStep(int shakeType)
    {
        teachType = TeachType.ShakeCamera;
        overCommand = OverType.None;
        from = shakeType;
    }
}
