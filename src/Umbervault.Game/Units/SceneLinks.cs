using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Units;

/// <summary>
/// What units ask of the dungeon shown now, in one place: which battle objects are mines or hidden traps, a wall
/// blown away, the put areas of the map and the root units stand under. The wall's own removal from the grid and
/// the map view's unit root are installed by the wall controller and the map view; without them a blown wall is
/// only hidden and units stand at the scene root.
/// </summary>
public static class SceneLinks
{
    /// <summary>Takes a wall off the grid and refreshes its neighbours.</summary>
    public static Action<WallController>? removeAndCheck;

    /// <summary>The map view's root for units.</summary>
    public static Func<Transform?>? actorRoot;

    static SceneLinks() => EngineRuntime.Resetting += () =>
    {
        removeAndCheck = null;
        actorRoot = null;
    };

    /// <summary>A mine can never be attacked.</summary>
    public static bool IsMine(IHurtObject target) => target is ResourceController;

    /// <summary>A trap lying hidden in the floor.</summary>
    public static bool IsHiddenTrap(IHurtObject target) => target is TrapController trap && IsHiddenTrap(trap);

    public static bool IsHiddenTrap(BuildingController building) => building is TrapController trap && trap.GetTrapModel()?.IsHide() == true;

    /// <summary>Removes the wall at (row, column) of the current map and hides it; false when the cell holds no wall.</summary>
    public static bool DestroyWall(int row, int col)
    {
        if (MainGameModel.GetCurrentMapModel()?.GetWallController(row, col) is not { } wall) return false;
        removeAndCheck?.Invoke(wall);
        wall.SceneObject.SetActive(false);
        return true;
    }

    /// <summary>The position of the current map's put area of an index; none without one.</summary>
    public static Vector3? GetPutAreaPosition(int index) =>
        MainGameModel.GetCurrentMapModel()?.GetPutAreaBuild(index) is { } area ? area.Transform.Position : null;

    public static Transform? ActorRoot => actorRoot?.Invoke();
}
