using Umbervault.Engine.Maths;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Dungeon.Camera;

namespace Umbervault.Game.Dungeon.View;

/// <summary>
/// Sits in the level-up ball and turns it toward the camera about the vertical axis only, so its arrow reads
/// from the player's side whichever way the view is turned. A pooled ball turns again each time it shows.
/// </summary>
public sealed class BallUIView : BaseComponet
{
    protected override void OnEnable() => Face();

    public void Face()
    {
        if (CameraManager.instance is not { } rig) return;
        rig.UIFaceToCamera(Transform);
        Transform.LocalRotation = Rotations.Euler(0, Transform.LocalEulerAngles.Y, 0);
    }
}
