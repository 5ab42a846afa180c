using Umbervault.Engine.Input;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Flow;
using Umbervault.Game.Units;

namespace Umbervault.Game.Dungeon;

/// <summary>
/// Where grid cells and world positions meet: footprints to positions and back, screen rays onto scene layers,
/// the path node of a cell, a walkable spot beside a leading unit, and the redraw of the rock around a change.
/// Rows run along z and columns along x, one unit a cell, the grid centred on the origin.
/// </summary>
public static class AddressConversion
{
    public const int HALF_MAP_SIZE = 19;
    public const float RayDistance = 1000f;
    public static readonly int groundLayerMask = Layers.GetMask("Ground");

    /// <summary>The centre of the footprint whose lowest-row, lowest-column cell is (row, col).</summary>
    public static Vector3 AddressToPosition(int row, int col, int width, int depth) => EngineUtility.VECTOR3_ZERO with
    {
        X = col + width * 0.5f - 0.5f - HALF_MAP_SIZE,
        Z = row + depth * 0.5f - 0.5f - HALF_MAP_SIZE,
    };

    /// <summary>
    /// The origin cell of a footprint centred at the position; with size 0 the cell holding the point. Cut toward
    /// zero and not range-checked: callers test the grid bounds.
    /// </summary>
    public static Address PositionToAddress(Vector3 pos, int width, int height) =>
        new((int)(pos.Z + (MapModel.MapSize - height) * 0.5f), (int)(pos.X + (MapModel.MapSize - width) * 0.5f));

    /// <summary>
    /// After a change at the footprint of <paramref name="buildModel"/> placed at (row, col): every wall on and
    /// around it redraws its shape, every other building there its rock edges, once per cell it covers.
    /// </summary>
    public static void WallRefresh(BuildingModel buildModel, int row, int col)
    {
        // A redraw may ask the map for its neighbourhood again, which reuses the map's list.
        foreach (var bc in buildModel.GetNearList(row, col).ToArray())
        {
            if (bc is WallController) (bc as IWallShape)?.StartCheck();
            else bc.GetComponent<IWallEdges>()?.UpdateWall(false);
        }
    }

    /// <summary>The same around the building standing on the cell of the current map.</summary>
    public static void WallRefresh(int row, int col)
    {
        if (MainGameModel.GetCurrentMapModel()?.GetBuildObjectAttribue(row, col) is { } model) WallRefresh(model, row, col);
    }

    /// <summary>A screen position (pixels, z the distance in front of the main camera) in the world.</summary>
    public static Vector3 MousePosToWorldPos(Vector3 pos) => Umbervault.Engine.Rendering.Camera.Main?.ScreenToWorldPoint(pos) ?? EngineUtility.VECTOR3_ZERO;

    /// <summary>The pointer carried into the world at the screen depth of the object, so a dragged object keeps its distance.</summary>
    public static Vector3 GetInputPosToWorld(Transform transform)
    {
        float depth = Umbervault.Engine.Rendering.Camera.Main?.WorldToScreenPoint(transform.Position).Z ?? 0;
        var pointer = GameInput.MousePosition;
        return MousePosToWorldPos(new Vector3(pointer.X, pointer.Y, depth));
    }

    /// <summary>The first collider of the layers hit by the main camera's ray through the screen point (the pointer by default).</summary>
    public static RaycastHit? GetRayToLayer(int layer, Vector3? pos = null)
    {
        if (Umbervault.Engine.Rendering.Camera.Main is not { } camera) return null;
        var point = pos ?? new Vector3(GameInput.MousePosition, 0);
        return PhysicsWorld.Raycast(camera.ScreenPointToRay(point), out var hit, RayDistance, layer) ? hit : null;
    }

    /// <summary>Where the middle of the screen meets the ground: the spot the camera looks at.</summary>
    public static RaycastHit? GetCenterRayToGround()
    {
        if (Umbervault.Engine.Rendering.Camera.Main is not { } camera) return null;
        var rect = camera.PixelRect;
        var ray = camera.ScreenPointToRay(new Vector3(rect.Width * 0.5f, rect.Height * 0.5f, 0));
        return PhysicsWorld.Raycast(ray, out var hit, float.MaxValue, groundLayerMask) ? hit : null;
    }

    public static GraphNode GetGraphNode(Vector3 pos) => PathFinder.GetNearest(pos);

    public static GraphNode GetGraphNode(int row, int col) => GetGraphNode(AddressToPosition(row, col, 1, 1));

    /// <summary>
    /// A walkable spot index × 0.5 units from the leader: behind it, ahead, to its right, to its left; the leader's
    /// own position when none is walkable.
    /// </summary>
    public static Vector3 GetCanFollowPos(int index, ActorController leader)
    {
        var transform = leader.Transform;
        var position = transform.Position;
        float d = index * 0.5f;
        var forward = GameMath.Normalize(transform.Forward) * d;
        var right = GameMath.Normalize(transform.Right) * d;
        var map = MainGameModel.GetCurrentMapModel();
        if (map is null) return position;
        foreach (var candidate in (ReadOnlySpan<Vector3>)[position - forward, position + forward, position + right, position - right])
            if (map.IsWalkable(candidate)) return candidate;
        return position;
    }
}
