using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Dungeon;

// What the interface that follows scene objects needs of the rig: its cameras, facing them, and mapping screen
// points into the 2D interface.
public partial class CameraManager
{
    /// <summary>Entry 0 is the scene camera, entry 1 the camera of a dragged building.</summary>
    public Camera[] cameras = [];

    /// <summary>The scene camera, or none when the rig has none yet.</summary>
    public Camera? SceneCamera => cameras.Length > 0 ? cameras[0] : null;

    /// <summary>Gives the node the scene camera's rotation, so that 3D interface lies flat on the screen.</summary>
    public void UIFaceToCamera(Transform node)
    {
        if (SceneCamera is { } camera) node.Rotation = camera.Transform.Rotation;
    }

    /// <summary>The world point of a screen point seen through the interface camera, in its parent's space.</summary>
    public static Vector3 GetUILocalPos(Vector3 screenPos, Camera uiCam)
    {
        var world = uiCam.ScreenToWorldPoint(screenPos);
        return uiCam.Transform.Parent is { } parent ? parent.InverseTransformPoint(world) : world;
    }
}
