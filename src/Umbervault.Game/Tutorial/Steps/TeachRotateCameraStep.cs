namespace Umbervault.Game.Tutorial.Steps;

/// <summary>A camera turn lasting <paramref name="time"/> seconds.</summary>
public class TeachRotateCameraStep : TeachData
{
    public TeachRotateCameraStep(float time, Action<object?>? overBack)
    {
        teachType = TeachType.RotateCamera;
        from = time;
        overCallBack = overBack;
    }
}
