using Umbervault.Engine.Scene;

namespace Umbervault.Game.Dungeon.Camera;

/// <summary>
/// What the drag layers need of a building: its object, which carries its model, view and controller, and the
/// child its touches hit, the one on the layer "Touch" (or, during a drag, "TouchMove").
/// </summary>
internal static class DraggedBuilding
{
    public const string TouchLayerName = "Touch";

    public static SceneObject? ViewObject(Component? building) =>
        building is { IsDestroyed: false } ? building.SceneObject : null;

    /// <summary>The first object below the building, hidden ones too, on the layer.</summary>
    public static SceneObject? TouchCollider(SceneObject view, int layer)
    {
        foreach (var child in view.Transform.Children)
            if (Find(child, layer) is { } found) return found;
        return null;
    }

    static SceneObject? Find(Transform node, int layer)
    {
        if (node.SceneObject.Layer == layer) return node.SceneObject;
        foreach (var child in node.Children)
            if (Find(child, layer) is { } found) return found;
        return null;
    }
}
