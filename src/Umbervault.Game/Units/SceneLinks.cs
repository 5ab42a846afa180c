using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;

namespace Umbervault.Game.Units;

/// <summary>
/// What units ask of the dungeon shown now, in one place: which battle objects are mines or hidden traps, a wall
/// blown away, the put areas of the map, the root units stand under, and which buildings are being moved or are
/// open for troops. The wall's own removal from the grid, the map view's unit root and the building states are
/// installed by the wall controller, the map view and the building controller; without them a blown wall is only
/// hidden, units stand at the scene root, and no building counts as moved or open for troops.
/// </summary>
public static class SceneLinks
{
    /// <summary>Takes a wall off the grid and refreshes its neighbours.</summary>
    public static Action<WallController>? removeAndCheck;

    /// <summary>The map view's root for units.</summary>
    public static Func<Transform?>? actorRoot;

    /// <summary>The building's machine is in its move state (the editor drags it).</summary>
    public static Func<BuildingController, bool>? isMove;

    /// <summary>The building's machine is in its put-down state: troops may be put down at the ruin.</summary>
    public static Func<BuildingController, bool>? isCanPut;

    static SceneLinks() => EngineRuntime.Resetting += () =>
    {
        removeAndCheck = null;
        actorRoot = null;
        isMove = null;
        isCanPut = null;
    };

    public static bool IsMove(BuildingController building) => isMove?.Invoke(building) ?? false;

    public static bool IsCanPut(BuildingController building) => isCanPut?.Invoke(building) ?? false;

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
