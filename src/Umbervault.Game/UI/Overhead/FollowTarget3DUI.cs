using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.UI.Overhead;

/// <summary>A marker that stands where its target stands (the jump trap's "no setting" sign).</summary>
public class FollowTarget3DUI : BaseComponet
{
    [field: NonSerialized] public Transform? target { get; private set; }

    protected override void OnStart()
    {
        Transform.LocalScale = UI3DManager.ElementScale;
        Facing.FaceCamera(Transform);
    }

    /// <summary>With no target the marker hides; with one it moves there but does not show itself.</summary>
    public void SetTarget(Transform? target)
    {
        this.target = target;
        if (target is null) SceneObject.SetActive(false);
        else Facing.StandAt(Transform, target);
    }

    public void RotationCamera() => Facing.FaceCamera(Transform);
}
