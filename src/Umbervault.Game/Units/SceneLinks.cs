using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Units;

/// <summary>
/// What units ask of the dungeon shown now and of its camera rig, in one place: which battle objects are mines or
/// hidden traps, digging a wall away, the put areas and follow places of the map, the root units stand under, and
/// the rig's shakes and zooms. The dungeon scene and the rig install their answers when they are built; until then
/// the answers are those of an empty scene (nothing hidden, no wall, no map, no rig).
/// </summary>
public static class SceneLinks
{
    public static Func<IHurtObject, bool>? isHiddenTrap;

    /// <summary>Removes the wall at (row, column) of the current map; false when the cell holds no wall.</summary>
    public static Func<int, int, bool>? destroyWall;

    /// <summary>The position of the map's put-area building of an index, none when the map has none.</summary>
    public static Func<int, Vector3?>? putAreaPosition;

    /// <summary>The i-th place around a transform where a follower may stand.</summary>
    public static Func<int, Transform, Vector3>? canFollowPos;

    /// <summary>The map view's root for units.</summary>
    public static Func<Transform?>? actorRoot;

    public static Action<int>? shake, zoomIn, zoomOut;

    static SceneLinks() => EngineRuntime.Resetting += () =>
    {
        isHiddenTrap = null;
        destroyWall = null;
        putAreaPosition = null;
        canFollowPos = null;
        actorRoot = null;
        shake = zoomIn = zoomOut = null;
    };

    /// <summary>A mine can never be attacked.</summary>
    public static bool IsMine(IHurtObject target) => target is IMapBuilding building && building.IsResource();

    public static bool IsHiddenTrap(IHurtObject target) => isHiddenTrap?.Invoke(target) ?? false;

    public static bool DestroyWall(int row, int col) => destroyWall?.Invoke(row, col) ?? false;

    public static Vector3? GetPutAreaPosition(int index) => putAreaPosition?.Invoke(index);

    /// <summary>Without a map the follower stands on the transform itself.</summary>
    public static Vector3 GetCanFollowPos(int index, Transform trans) => canFollowPos?.Invoke(index, trans) ?? trans.Position;

    public static Transform? ActorRoot => actorRoot?.Invoke();
}
