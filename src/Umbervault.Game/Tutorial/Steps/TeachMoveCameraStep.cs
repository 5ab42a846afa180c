using Umbervault.Engine.Scene;

namespace Umbervault.Game.Tutorial.Steps;

/// <summary>Flies the camera to an object or a point; the callback runs when it arrives.</summary>
public class TeachMoveCameraStep : TeachData
{
    public TeachMoveCameraStep(SceneObject? targetGb, Action<object?>? overBack)
    {
        teachType = TeachType.MoveCamera;
        this.targetGb = targetGb;
        overCallBack = overBack;
    }

    public TeachMoveCameraStep(Vector3 pos, Action<object?>? overBack)
    {
        teachType = TeachType.MoveCamera;
        targetPos = pos;
        overCallBack = overBack;
    }
}
