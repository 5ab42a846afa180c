using Umbervault.Engine.Maths;
using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Units.Ai;

// Steering along a route: the waypoint walk, the look-ahead point and the speed along the unit's own facing.
public partial class ActorMove
{
    /// <summary>
    /// The velocity for a unit at <paramref name="p"/>: along its forward vector, scaled by the move speed, by how far
    /// the look-ahead point is (below the slow-down distance) and by how well the unit faces it.
    /// </summary>
    public Vector3 CalculateVelocity(Vector3 p)
    {
        if (path?.VectorPath is not { Count: > 0 } points) return Vector3.Zero;
        if (points.Count == 1) points.Insert(0, p);
        var dir = Advance(points, p);
        float targetDist = dir.Length();
        if (currentWaypointIndex == points.Count - 1 && targetDist <= endReachedDistance && !targetReached)
        {
            targetReached = true;
            OnTargetReached();
        }
        return GetRunDistance(dir, targetDist, Time.PhysicsStepSeconds);
    }

    /// <summary>Passes the waypoints the unit is near, then aims at the look-ahead point; answers the flat offset to it.</summary>
    Vector3 Advance(List<Vector3> points, Vector3 p)
    {
        int count = points.Count;
        if (currentWaypointIndex >= count) currentWaypointIndex = count - 1;
        if (currentWaypointIndex < 2) currentWaypointIndex = 1;
        float pick = pickNextWaypointDist * pickNextWaypointDist;
        while (currentWaypointIndex < count - 1 && XZSqrMagnitude(p, points[currentWaypointIndex]) < pick)
        {
            lastFoundWaypointPosition = p;
            lastFoundWaypointTime = Time.GameSeconds;
            currentWaypointIndex++;
        }
        targetPoint = CalculateTargetPoint(p, points[currentWaypointIndex - 1], points[currentWaypointIndex]);
        var dir = targetPoint - p;
        dir.Y = 0;
        targetDirection = dir;
        return dir;
    }

    /// <summary>
    /// The point <see cref="forwardLook"/> ahead of the unit's foot on segment a-b, or less far ahead the more the unit
    /// has strayed from it, so that it steers back.
    /// </summary>
    public Vector3 CalculateTargetPoint(Vector3 p, Vector3 a, Vector3 b)
    {
        a.Y = p.Y;
        b.Y = p.Y;
        var ab = b - a;
        float length = ab.Length();
        if (length == 0) return a;
        float t = GameMath.Clamp01(Vector3.Dot(p - a, ab) / ab.LengthSquared());
        float strayed = Vector3.Distance(a + ab * t, p);
        float look = GameMath.Clamp(forwardLook - strayed, 0, forwardLook);
        return a + ab * GameMath.Clamp(t + look / length, 0, 1);
    }

    public Vector3 GetRunDistance(Vector3 dir, float targetDist) => GetRunDistance(dir, targetDist, Time.PhysicsStepSeconds);

    Vector3 GetRunDistance(Vector3 dir, float targetDist, float step)
    {
        var forward = tr?.Forward ?? Transform.Forward;
        float facing = MathF.Max(Vector3.Dot(GameMath.Normalize(dir), forward), minMoveScale);
        float s = GameMath.Clamp01(targetDist / slowdownDistance) * Speed * facing;
        if (step > 0) s = GameMath.Clamp(s, 0, targetDist / step);
        return forward * s;
    }
}
