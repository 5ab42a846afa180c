using Umbervault.Engine.Gestures;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon.View;

namespace Umbervault.Game.Dungeon.Camera;

// A dragged building is drawn by the drag camera over everything, and walls cannot be picked while it moves.
public partial class CameraManager
{
    public const string BuildingMoveLayerName = "BuildingMove";
    public const string TouchMoveLayerName = "TouchMove";
    public const string WallLayerName = "Wall";

    /// <summary>
    /// Lifts the building onto the drag layers when a drag starts (isDown false) and puts it back when it ends
    /// (isDown true). The building is any component on the building's object.
    /// </summary>
    public void SetMoveCamera(Component? bc, bool isDown)
    {
        if (isDown) EndBuildingDrag(bc);
        else StartBuildingDrag(bc);
    }

    void StartBuildingDrag(Component? bc)
    {
        if (bc is { IsDestroyed: false })
        {
            var view = bc.SceneObject;
            int moveLayer = Layers.NameToLayer(BuildingMoveLayerName);
            foreach (var renderer in view.GetComponentsInChildren<Renderer>(includeInactive: true))
            {
                var target = renderer.SceneObject;
                // An object with several renderers keeps the layer it had before the first of them moved it.
                if (dragingBuildingObjectsLayers.TryAdd(target, target.Layer)) target.Layer = moveLayer;
            }
            if (TouchCollider(bc) is { } touch)
            {
                touchLayer = touch.Layer;
                touch.Layer = Layers.NameToLayer(TouchMoveLayerName);
            }
        }
        gesturePickableLayer = GestureInput.PickableLayers;
        GestureInput.PickableLayers = gesturePickableLayer & ~(1 << Layers.NameToLayer(WallLayerName));
        SetMoveCameraEnable(true);
    }

    void EndBuildingDrag(Component? bc)
    {
        foreach (var (target, layer) in dragingBuildingObjectsLayers)
            if (!target.IsDestroyed) target.Layer = layer;
        dragingBuildingObjectsLayers.Clear();
        if (bc is { IsDestroyed: false } && TouchCollider(bc) is { } touch) touch.Layer = touchLayer;
        touchLayer = 0;
        if (gesturePickableLayer != 0) GestureInput.PickableLayers = gesturePickableLayer;
        SetMoveCameraEnable(false);
    }

    /// <summary>The child of the building's view that its touches hit; none for an object without a building view.</summary>
    static SceneObject? TouchCollider(Component bc) => bc.GetComponent<BuildingView>()?.GetTouchColliderGameObject();

    /// <summary>Shows or hides the drag camera.</summary>
    public void SetMoveCameraEnable(bool active)
    {
        if (cameras.Length > 1 && cameras[1] is { IsDestroyed: false } camera) camera.SceneObject.SetActive(active);
    }
}
