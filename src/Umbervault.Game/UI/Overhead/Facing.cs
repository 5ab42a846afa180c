using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Units.View;

namespace Umbervault.Game.UI.Overhead;

/// <summary>Turning interface that stands in the dungeon to the scene camera, like a billboard.</summary>
public static class Facing
{
    /// <summary>Faces the camera when the camera rig exists.</summary>
    public static void FaceCamera(Transform node) => CameraManager.instance?.UIFaceToCamera(node);

    /// <summary>
    /// Stands at the target's world position (its pivot), raised by <paramref name="lift"/> world units; over a unit,
    /// at its figure as it is drawn, stepped aside in a crowd.
    /// </summary>
    public static void StandAt(Transform node, Transform? target, float lift = 0)
    {
        if (target is not null && !target.IsDestroyed) node.Position = target.Position + ActorView.DrawnOffAt(target) + new Vector3(0, lift, 0);
    }
}
