using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Dungeon.Camera;

using Camera = Umbervault.Engine.Rendering.Camera;

// The view mode, the interface that stands in the dungeon facing the camera, and the cameras' own turns.
public partial class CameraManager
{
    public const string UIRoot3DName = "UI Root3D";
    public const string RotationCameraMessage = "RotationCamera";

    /// <summary>The diagonal view mode, stored as 1.</summary>
    public const int DiagonalViewMode = 1;

    const float DiagonalTurn = -45f;

    /// <summary>Turns the pivot for the stored view mode, then lets the 3D interface face the camera again.</summary>
    public void CheckViewMode()
    {
        if (Pivot is { } pivot)
            pivot.LocalRotation = MainGameModel.GetViewModeSave()
                ? Rotations.Euler(0, DiagonalTurn, 0)
                : Quaternion.Identity;
        Notify3DUI();
    }

    /// <summary>
    /// The home view again after another mode aimed the rig elsewhere (a mine to scout, a battle's end): the spot
    /// where the scene started, zoomed out, turned by the stored view mode.
    /// </summary>
    public static void BackHome()
    {
        if (instance is not { } rig) return;
        rig.delPos = Vector3.Zero;
        rig.ResetPos();
        // The home's far point frames its own dug-out rooms, as the stored view angle shows them, and the zoom-out
        // ends there.
        if (MainGameModel.GetCurrentMapModel() is { } home)
        {
            rig.CheckViewMode();
            DungeonFraming.Frame(home, homeButtons: true);
        }
        ZoomOutByTween(0);
        rig.CheckViewMode();
    }

    /// <summary>Asks everything under "UI Root3D" that listens to face the camera.</summary>
    public void Notify3DUI() => SceneObject.Find(UIRoot3DName)?.BroadcastMessage(RotationCameraMessage);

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

    public void DoShake(int index) => shakeView?.ShakePosition(index);

    public void AddCameraLocalRotationY(float rotationY)
    {
        if (SceneCamera is not { } camera) return;
        var angles = camera.Transform.LocalEulerAngles;
        SetCameraLocalRotation(angles with { Y = angles.Y + rotationY });
    }

    public void SetCameraLocalRotationY(float rotationY)
    {
        if (SceneCamera is { } camera) SetCameraLocalRotation(camera.Transform.LocalEulerAngles with { Y = rotationY });
    }

    public void SetCameraLocalRotationX(float rotationX)
    {
        if (SceneCamera is { } camera) SetCameraLocalRotation(camera.Transform.LocalEulerAngles with { X = rotationX });
    }

    void SetCameraLocalRotation(Vector3 euler)
    {
        var rotation = Rotations.Euler(euler);
        foreach (var camera in cameras) camera.Transform.LocalRotation = rotation;
    }
}
