using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.LayoutEdit;

namespace Umbervault.Content.LayoutEdit;

/// <summary>
/// The camera the plan pictures are taken with: a holder with the camera below it, finished like the dungeon's own
/// scene camera so a picture looks as the plan does on screen. It is never the main camera.
/// </summary>
public static class PictureCameraTemplate
{
    [Template(PanelEditSetController.CameraPath)]
    static SceneObject Build()
    {
        var holder = new SceneObject(PanelEditSetController.CameraName);
        var view = new SceneObject("Picture Camera");
        view.Transform.SetParent(holder.Transform, worldPositionStays: false);
        var camera = view.AddComponent<Camera>();
        camera.FieldOfView = Dungeon.Camera.DungeonCameraRig.FieldOfView;
        camera.NearClip = 0.5f;
        camera.FarClip = 150;
        camera.CullingMask = Layers.Everything & ~(1 << Layers.UI) & ~Layers.GetMask(CameraManager.BuildingMoveLayerName);
        view.AddComponent<PostEffects>();
        return holder;
    }
}
