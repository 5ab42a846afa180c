using Umbervault.Engine;
using Umbervault.Engine.Physics;
using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Flow.Editing;

/// <summary>
/// The wall a wall-drawing state tries each cell with: made once from the map view's wall template and kept switched
/// off, so it starts no wall behaviour and adds no rock to the path graph; it only lends its box to the path test.
/// </summary>
public static class HiddenWall
{
    /// <summary>Makes the wall and its box unless both are alive already; nothing while the map view has no wall template.</summary>
    public static void Make(ref WallController? wallController, ref BoxCollider? wallCollider)
    {
        if (EngineObject.IsAlive(wallController) && EngineObject.IsAlive(wallCollider)) return;
        if (MainGameView.instance?.mapView?.WallTemplate is not { } template) return;
        if (ResourceService.CreateSceneObject(template, null, false) is not { } wall) return;
        wall.SetActive(false);
        wallController = wall.GetComponent<WallController>();
        wallCollider = wall.GetComponentInChildren<BoxCollider>(includeInactive: true);
    }
}
