using Umbervault.Content.Art.Sound;
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Dungeon.View;

namespace Umbervault.Content.Dungeon;

/// <summary>
/// Builds the object every building of a kind is made from: its model, view and controller on one object, the box
/// weapons hit, and the child its touches land on. The art of each level is the kit's, put in by the view.
/// </summary>
public static class BuildingPrefab
{
    public const string TouchName = "Touch", TouchTag = "BuildingTouch";
    const float RoomHeight = 1.6f, TrapHeight = 0.6f, RockHeight = 1.8f;

    public static SceneObject Build(string artBase)
    {
        var kind = DungeonKinds.Of(artBase);
        var root = new SceneObject(artBase);
        switch (kind.Role)
        {
            case DungeonRole.Room:
                Dress<RoomModel, RoomView, RoomController>(root, "Building", kind.Width, kind.Depth, RoomHeight);
                break;
            case DungeonRole.Mine:
                Dress<ResourceModel, RoomView, ResourceController>(root, "Building", kind.Width, kind.Depth, RoomHeight);
                break;
            case DungeonRole.Trap:
                TrapPrefab.Dress(root, kind, TrapHeight);
                break;
        }
        return root;
    }

    /// <summary>
    /// One rock cell: model, view and controller, the solid box the path finder and the camera's rays meet. It has
    /// no children of its own, since its pieces go back to the pools with it.
    /// </summary>
    public static SceneObject Wall()
    {
        var root = new SceneObject("Wall") { Layer = Layers.NameToLayer("Wall"), Tag = "Wall" };
        var model = root.AddComponent<WallModel>();
        var view = root.AddComponent<WallView>();
        view.touchClip = SoundBook.Clip("Dig");
        root.AddComponent<WallController>().buildModel = model;
        var box = root.AddComponent<BoxCollider>();
        box.Size = new Vector3(1, RockHeight, 1);
        box.Center = new Vector3(0, RockHeight * 0.5f - 0.25f, 0);
        root.AddComponent<NavObstacle>();
        return root;
    }

    /// <summary>
    /// The rock a player places from the shop: a wall with a pad on the drag layer, so that a finger takes it even
    /// where it starts, under the screen's middle, inside a room that stands in front of it.
    /// </summary>
    public static SceneObject PlacedWall()
    {
        var root = Wall();
        var touch = new SceneObject(TouchName) { Layer = Layers.NameToLayer(CameraManager.TouchMoveLayerName), Tag = TouchTag };
        touch.Transform.SetParent(root.Transform, false);
        var pad = touch.AddComponent<BoxCollider>();
        pad.Size = new Vector3(1, 0.3f, 1);
        pad.Center = new Vector3(0, 0.15f, 0);
        return root;
    }

    /// <summary>Model, view and controller, in the order they must start, with the hit box and the touch child.</summary>
    public static (TModel, TView, TController) Dress<TModel, TView, TController>(SceneObject root, string layer, int width, int depth, float height)
        where TModel : BuildingModel, new() where TView : BuildingView, new() where TController : BuildingController, new()
    {
        root.Layer = Layers.NameToLayer(layer);
        root.Tag = "Building";
        var model = root.AddComponent<TModel>();
        var view = root.AddComponent<TView>();
        view.touchClip = SoundBook.Clip("Click");
        var controller = root.AddComponent<TController>();
        controller.buildModel = model;
        var hit = root.AddComponent<BoxCollider>();
        hit.Size = new Vector3(width - 0.1f, height, depth - 0.1f);
        hit.Center = new Vector3(0, height * 0.5f, 0);
        var touch = new SceneObject(TouchName) { Layer = Layers.NameToLayer(BuildingView.TouchLayerName), Tag = TouchTag };
        touch.Transform.SetParent(root.Transform, false);
        var pad = touch.AddComponent<BoxCollider>();
        pad.Size = new Vector3(width, 0.3f, depth);
        pad.Center = new Vector3(0, 0.15f, 0);
        return (model, view, controller);
    }
}
