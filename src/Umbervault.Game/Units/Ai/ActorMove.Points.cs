using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Units.Ai;

// Following a plain list of points instead of a path object.
public partial class ActorMove
{
    [NonSerialized] public List<Vector3>? vectorPath;

    /// <summary>Follows the points, skipping those already behind the unit; the same list again changes nothing.</summary>
    public void SetPath2(List<Vector3> points, Action? targetReachedAction)
    {
        if (!SetPoints(points, targetReachedAction)) return;
        if (points.Count > 0) CloseOnPath(points[0]);
    }

    /// <summary>Follows the points from their start.</summary>
    public void SetPath3(List<Vector3> points, Vector3 startPos, Action? targetReachedAction) => SetPoints(points, targetReachedAction);

    bool SetPoints(List<Vector3> points, Action? targetReachedAction)
    {
        if (ReferenceEquals(points, vectorPath)) return false;
        this.targetReachedAction = targetReachedAction;
        vectorPath = points;
        currentWaypointIndex = 0;
        targetReached = false;
        return true;
    }

    public void CloseOnPath(Vector3 startPos) => WalkFrom(startPos, CalculateVelocity2);

    /// <summary>
    /// As <see cref="CalculateVelocity"/> on the point list, but standing still once the end is reached and paced by
    /// the frame time; zero without points.
    /// </summary>
    public Vector3 CalculateVelocity2(Vector3 p)
    {
        if (vectorPath is not { Count: > 0 } points) return Vector3.Zero;
        if (points.Count == 1) points.Insert(0, p);
        var dir = Advance(points, p);
        float targetDist = dir.Length();
        if (currentWaypointIndex == points.Count - 1 && targetDist <= endReachedDistance)
        {
            if (!targetReached)
            {
                targetReached = true;
                OnTargetReached();
            }
            return Vector3.Zero;
        }
        float frame = Time.DeltaTime;
        return GetRunDistance(dir, targetDist, 2 * frame);
    }
}
