using Umbervault.Engine.Scene;

namespace Umbervault.Game.Tutorial.Steps;

/// <summary>Waits for a touch on an object of the dungeon.</summary>
public class TeachTouch3DObjectStep : TeachData
{
    public TeachTouch3DObjectStep(SceneObject? targetGb, Action<object?>? overBack)
    {
        teachType = TeachType.Touch3DObject;
        this.targetGb = targetGb;
        overCallBack = overBack;
    }
}
