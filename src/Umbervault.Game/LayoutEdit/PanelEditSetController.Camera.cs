using System.Collections;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Pools;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Dungeon.View;
using Umbervault.Protocol.Messages.Layout;

namespace Umbervault.Game.LayoutEdit;

// The camera the plan pictures are taken with: it follows the main camera's view, over the home map or over the
// off-screen copy a missing picture is drawn on.
public sealed partial class PanelEditSetController
{
    public const string CameraName = "Camera_DecoView_01", CameraPath = "Prefab/Camera/" + CameraName;

    public void CreateCamera()
    {
        if (_camera is null || cameraParent is null || cameraParent.IsDestroyed)
        {
            cameraParent = PoolManager.Instance?.CreateNotCache(CameraPath);
            _camera = cameraParent?.GetComponentInChildren<Camera>(true);
            if (_camera is null) return;
            if (Camera.Main is { } main)
            {
                _camera.FieldOfView = main.FieldOfView;
                _camera.BackgroundColor = main.BackgroundColor;
                _camera.Depth = main.Depth - 1;
            }
            // The pictures are finished as the player sees the dungeon: the same post-effect level and profile.
            if (_camera.GetComponent<PostEffects>() is { } effects && CameraManager.instance is { } rig)
            {
                effects.Enabled = rig.GetPostEffectLevel() > 0;
                effects.Profile = rig.GetCurrentPostEffectProfile();
            }
        }
        AimAt(imageMap: false);
        PanelEditCameraController.Instance.SetCamera(_camera);
    }

    /// <summary>Points the camera where the main camera looks, on the home map or on its off-screen copy.</summary>
    public void AimAt(bool imageMap)
    {
        if (_camera is null || Camera.Main is not { } main || main == _camera) return;
        _camera.Transform.Position = main.Transform.Position + (imageMap ? ImageMapView.FarAway : default);
        _camera.Transform.Rotation = main.Transform.Rotation;
    }

    public void SetLayoutTexture(int id, LayoutType setLayoutType, Action? closeAction) =>
        PanelEditCameraController.Instance.SetLayoutTexture(id, setLayoutType, closeAction);

    public void StartDestoryCamera() => StartRoutine(DestoryCamera());

    IEnumerator DestoryCamera()
    {
        yield return null;
        _destoryCamera();
    }

    void _destoryCamera()
    {
        if (_camera is not null && cameraParent is { IsDestroyed: false }) SceneObject.Destroy(cameraParent);
        _camera = null;
        cameraParent = null;
    }

    /// <summary>Opens the share view when the screen was entered to share the active plan; closing it closes the screen.</summary>
    public void OutSideOpenShareView()
    {
        if (!isOutSideOpenShare) return;
        OpenShareView();
        shareView?.SetCloseAction(CloseView);
    }
}
