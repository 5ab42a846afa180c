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

    /// <summary>
    /// Stands <paramref name="body"/>, which hangs on <paramref name="element"/>, <paramref name="lift"/> world units
    /// straight up from the element's place, and moved by <paramref name="aside"/> in the world; over a unit, at its
    /// figure as it is drawn, stepped aside in a crowd.
    /// </summary>
    public static void Raise(Transform element, Transform? body, Transform? target, float lift = 0, Vector3 aside = default)
    {
        if (body is null || target is not { IsDestroyed: false } at) return;
        var local = element.InverseTransformPoint(element.Position + ActorView.DrawnOffAt(at) + new Vector3(0, lift, 0) + aside);
        // Set only when changed: a set moves everything on the body again.
        if (body.LocalPosition != local) body.LocalPosition = local;
    }
}
