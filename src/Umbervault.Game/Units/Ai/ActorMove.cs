using Umbervault.Engine.Maths;
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Units.Ai;

/// <summary>
/// Moves one unit's body. Ground units follow a route from the path finder: they steer along their own forward
/// vector to a look-ahead point on the current segment, turn toward their direction of travel, slow down near the
/// end and report their arrival once. Flyers and diggers are steered straight by their states, flyers around each
/// other. It also tells whether a physical hit has put the body under gravity and whether it has come to rest.
/// </summary>
public partial class ActorMove : BaseComponet
{
    public const string NotABPath = "This function only handles ABPaths, do not use special path types";

    /// <summary>Read for the move speed at every use.</summary>
    [NonSerialized] public ActorModel? actorModel;

    [NonSerialized] public NavPath? path;
    [NonSerialized] public int currentWaypointIndex;
    [NonSerialized] public Transform? tr;
    [NonSerialized] public Vector3 targetPoint;

    /// <summary>Horizontal offset to the look-ahead point, from the last calculation.</summary>
    [NonSerialized] public Vector3 targetDirection;

    /// <summary>The direction of the step before; steering turns by the latest one and does not read it.</summary>
    [NonSerialized] public Vector3 oldTargetDirection;

    [NonSerialized] public Vector3 lastFoundWaypointPosition;
    [NonSerialized] public float lastFoundWaypointTime = -9999;
    public float pickNextWaypointDist = 0.5f;

    /// <summary>A template setting that steering does not read: the turn rate is twice the move speed.</summary>
    public float turningSpeed = 0.1f;

    public float forwardLook = 1;
    public float slowdownDistance = 0.6f;
    [NonSerialized] public bool targetReached;
    public float endReachedDistance = 0.3f;

    /// <summary>When a route is set, skip the waypoints already behind the unit.</summary>
    public bool closestOnPathCheck = true;

    /// <summary>The least speed factor while the unit still faces away from its direction.</summary>
    public float minMoveScale = 0.05f;

    [NonSerialized] public Action? targetReachedAction;
    [NonSerialized] public AvoidanceAgent? agent;
    [NonSerialized] public Rigidbody? rigi;

    const float RecentWaypointSeconds = 0.3f;

    float Speed => actorModel?.GetMoveSpeed() ?? 0;

    protected override void OnCreate()
    {
        tr = Transform;
        if (GetComponentInChildren<Rigidbody>(true) is { } old) SceneObject.DestroyImmediate(old);
        rigi = SceneObject.AddComponent<Rigidbody>();
        endReachedDistance = 0.4f;
        slowdownDistance = 2;
    }

    protected override void OnEnable()
    {
        if (rigi is null || rigi.IsDestroyed) return;
        rigi.IsKinematic = true;
        rigi.UseGravity = false;
    }

    /// <summary>
    /// Follows a new route; the same path again changes nothing. A failed path is dropped and the current route
    /// goes on, with the new callback.
    /// </summary>
    public void SetPath(NavPath p, Action? targetReachedAction)
    {
        if (ReferenceEquals(p, path)) return;
        this.targetReachedAction = targetReachedAction;
        if (p is not ABPath ab) throw new ArgumentException(NotABPath, nameof(p));
        p.Claim(this);
        if (p.Error)
        {
            p.Release(this);
            return;
        }
        path?.Release(this);
        path = p;
        currentWaypointIndex = 0;
        targetReached = false;
        if (closestOnPathCheck) WalkFrom(ab.OriginalStartPoint, CalculateVelocity);
    }

    /// <summary>One step along the route.</summary>
    public void Move()
    {
        if (path?.VectorPath is not { Count: > 0 }) return;
        RotateTowards(targetDirection);
        MoveNoCollision(CalculateVelocity(GetFeetPosition()));
    }

    /// <summary>The workers' step, at their fixed speed.</summary>
    public void MoveTest()
    {
        if (actorModel is not null) actorModel.moveSpeed = 4;
        Move();
    }

    public float GetTurnSpeed() => 2 * Speed;

    public void RotateTowards(Vector3 dir)
    {
        if (dir == Vector3.Zero || tr is null) return;
        var goal = Rotations.LookRotation(dir, Vector3.UnitY);
        var turned = Quaternion.Slerp(tr.Rotation, goal, MathF.Min(GetTurnSpeed() * Time.PhysicsStepSeconds, 1));
        if (rigi is { IsDestroyed: false }) rigi.MoveRotation(turned);
        else tr.Rotation = turned;
    }

    public void MoveNoCollision(Vector3 dir)
    {
        if (dir == Vector3.Zero || tr is null) return;
        MoveBy(dir * Speed * Time.PhysicsStepSeconds);
    }

    /// <summary>Gets or adds the local-avoidance agent; flyers do so when they start.</summary>
    public void InitRVO() => agent = SceneObject.GetOrAddComponent<AvoidanceAgent>();

    /// <summary>Heads for the offset <paramref name="v"/> at the move speed, bent around other flyers, for this frame.</summary>
    public void MoveWithRVO(Vector3 v)
    {
        if (agent is null || agent.IsDestroyed) InitRVO();
        agent!.SetTarget(v, Speed, Speed);
        MoveBy(agent.CalculateMovementDelta(Time.DeltaTime));
    }

    void MoveBy(Vector3 delta)
    {
        if (rigi is { IsDestroyed: false }) rigi.MovePosition(tr!.Position + delta);
        else tr!.Position += delta;
    }

    public virtual void OnTargetReached() => targetReachedAction?.Invoke();

    public Vector3 GetFeetPosition() => tr?.Position ?? Transform.Position;

    public static float XZSqrMagnitude(Vector3 a, Vector3 b)
    {
        float dx = b.X - a.X, dz = b.Z - a.Z;
        return dx * dx + dz * dz;
    }

    /// <summary>A physical hit has put the body under gravity.</summary>
    public bool IsUseGravity() => rigi is { IsDestroyed: false } body && body.UseGravity;

    /// <summary>How far below the floor a falling body is given up for lying: the scene has no ground to catch it.</summary>
    public const float LostFallDepth = -3;

    /// <summary>
    /// The body has come to rest. One thrown where nothing catches it (a scene without ground) counts as lying once
    /// it has dropped well below the floor, so that it still dies and is counted rather than falling for ever.
    /// </summary>
    public bool IsGravityStop() =>
        rigi is not { IsDestroyed: false } body || body.Velocity == Vector3.Zero || body.Transform.Position.Y < LostFallDepth;

    /// <summary>
    /// Walks the velocity calculation in steps of one scene unit from the start toward the unit (from the place of
    /// the last waypoint advance when that was moments ago), so waypoints near that line are passed.
    /// </summary>
    void WalkFrom(Vector3 start, Func<Vector3, Vector3> calculate)
    {
        var q = Time.GameSeconds - lastFoundWaypointTime < RecentWaypointSeconds ? lastFoundWaypointPosition : start;
        var d = GetFeetPosition() - q;
        float m = d.Length();
        var u = m > 0 ? d / m : Vector3.Zero;
        int steps = (int)(m / pickNextWaypointDist) + 1;
        for (int i = 0; i < steps; i++)
        {
            calculate(q);
            q += u;
        }
    }
}
