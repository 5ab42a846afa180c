using System.Globalization;
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon;

namespace Umbervault.Game.Units.Ai;

/// <summary>A unit's target building with the route to it, or one candidate end point of a building search.</summary>
public partial class SearchData
{
    /// <summary>Farther than this from the asked-for end, a route counts as failed.</summary>
    public const float EndTolerance = 2f;

    public BuildingController? room;
    public Vector3 targetPos;

    /// <summary>The preference rank times the grid's cell count.</summary>
    public int cost;

    /// <summary>The building matches one of the unit's preferences.</summary>
    public bool isLive;

    /// <summary>Made for a building the player touched.</summary>
    public bool isTouch;

    public NavPath? path;

    /// <summary>The route's points to this end; a search's are made only when first asked for (see <see cref="SetRoute"/>).</summary>
    public List<Vector3>? pathPoint
    {
        get => points ??= search?.RoutePoints(searchIndex);
        set
        {
            points = value;
            search = null;
        }
    }

    List<Vector3>? points;
    MultiTargetPath? search;
    int searchIndex;

    /// <summary>How many points the route has, 0 for none, without making the points.</summary>
    public int RouteLength => points?.Count ?? search?.RouteLength(searchIndex) ?? 0;

    /// <summary>Takes the route to end <paramref name="index"/> of a search as this entry's.</summary>
    public void SetRoute(MultiTargetPath multi, int index)
    {
        points = null;
        search = multi;
        searchIndex = index;
    }

    public List<GraphNode>? pathNode;
    public float distanceToSeeker;

    /// <summary>As a new entry, for another search.</summary>
    internal void Clear()
    {
        room = null;
        targetPos = default;
        cost = 0;
        isLive = isTouch = false;
        path = null;
        points = null;
        search = null;
        searchIndex = 0;
        pathNode = null;
        distanceToSeeker = 0;
    }

    public void SetRoom(BuildingController b)
    {
        room = b;
        targetPos = b.Transform.Position;
    }

    public BuildingController? GetRoom() => room;

    public Transform? GetTransform() => room is { IsDestroyed: false } building ? building.Transform : null;

    public Vector3 GetTargetPos() => targetPos;

    /// <summary>No building, or the building is destroyed.</summary>
    public bool IsDie() => room is null || room.IsDestroyed || room.IsDie();

    /// <summary>The building as a room; none for another kind.</summary>
    public RoomController? GetRoomController() => room as RoomController;

    public Vector3 GetCanWalkPos() => room?.GetCanWalkingPos() ?? targetPos;

    public List<Vector3>? GetPathList() => path?.VectorPath;

    public void SetMultipPath(NavPath path, List<Vector3> points)
    {
        this.path = path;
        path.VectorPath = points;
    }

    /// <summary>No path, a failed one, or one that ends too far from the asked-for point.</summary>
    public bool IsError() =>
        path is null || path.Error || path.VectorPath.Count == 0 || Vector3.Distance(path.VectorPath[^1], targetPos) > EndTolerance;

    public override string ToString() => "IsLive = " + isLive.ToString(CultureInfo.InvariantCulture) + " room = " + room;
}
