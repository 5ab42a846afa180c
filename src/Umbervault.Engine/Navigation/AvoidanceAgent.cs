using Umbervault.Engine.Maths;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Navigation;

/// <summary>
/// Local avoidance for flyers, which ignore the grid: the agent heads along the vector it was given, read as an
/// offset from where it is, and bends its velocity around the other agents it would meet within
/// <see cref="TimeHorizon"/>, pushing apart when they already overlap. Movement stays on the ground plane.
/// </summary>
public sealed class AvoidanceAgent : Component
{
    static readonly List<AvoidanceAgent> agents = [];

    float radius = 0.5f, timeHorizon = 1f, neighbourDistance = 4f;
    [NonSerialized] Vector3 offset, velocity;
    [NonSerialized] float desiredSpeed, maxSpeed;

    static AvoidanceAgent() => EngineRuntime.Resetting += agents.Clear;

    public float Radius { get => radius; set => radius = MathF.Max(0, value); }

    /// <summary>How far ahead, in seconds, the agent looks for agents it would meet.</summary>
    public float TimeHorizon { get => timeHorizon; set => timeHorizon = MathF.Max(0.01f, value); }

    /// <summary>Agents farther than this (between centres) are ignored.</summary>
    public float NeighbourDistance { get => neighbourDistance; set => neighbourDistance = MathF.Max(0, value); }

    /// <summary>The velocity of the last movement, which other agents steer around.</summary>
    public Vector3 Velocity => velocity;

    /// <summary>Heads for the point <paramref name="offsetFromAgent"/> away, at up to the desired speed, never above the maximum.</summary>
    public void SetTarget(Vector3 offsetFromAgent, float desired, float maximum)
    {
        offset = offsetFromAgent with { Y = 0 };
        desiredSpeed = MathF.Max(0, desired);
        maxSpeed = MathF.Max(0, maximum);
    }

    /// <summary>The movement over <paramref name="deltaTime"/> seconds; the caller moves the agent by it.</summary>
    public Vector3 CalculateMovementDelta(float deltaTime)
    {
        if (deltaTime <= 0)
        {
            velocity = Vector3.Zero;
            return Vector3.Zero;
        }
        float distance = offset.Length();
        float speed = MathF.Min(MathF.Min(desiredSpeed, maxSpeed), distance / deltaTime);
        var desired = distance > 1e-6f ? offset / distance * speed : Vector3.Zero;
        var here = Transform.Position with { Y = 0 };
        var push = Vector3.Zero;
        foreach (var other in agents)
            if (!ReferenceEquals(other, this)) push += Avoid(here, desired, other, deltaTime);
        velocity = Combine(push, desired, maxSpeed);
        return velocity * deltaTime;
    }

    // Keeps all of the avoidance and as much of the wanted heading as the maximum speed leaves room for.
    static Vector3 Combine(Vector3 push, Vector3 desired, float max)
    {
        if (push.Length() >= max) return GameMath.ClampMagnitude(push, max);
        var v = push + desired;
        if (v.Length() <= max) return v;
        float dd = desired.LengthSquared(), pd = Vector3.Dot(push, desired);
        float k = (-pd + MathF.Sqrt(pd * pd - dd * (push.LengthSquared() - max * max))) / dd;
        return push + desired * GameMath.Clamp01(k);
    }

    Vector3 Avoid(Vector3 here, Vector3 v, AvoidanceAgent other, float deltaTime)
    {
        var there = other.Transform.Position with { Y = 0 };
        var away = here - there;
        float gap = away.Length(), reach = radius + other.radius;
        if (gap > neighbourDistance + reach) return Vector3.Zero;
        if (gap < 1e-5f) away = InstanceId < other.InstanceId ? Vector3.UnitX : -Vector3.UnitX;
        var dir = away / MathF.Max(gap, 1e-5f);
        if (gap < reach)
        {
            // Already overlapping: half the overlap each this step, as the other agent does the same.
            return dir * ((reach - gap) * 0.5f / deltaTime);
        }
        var relative = v - other.velocity;
        float closing = -Vector3.Dot(relative, dir);
        if (closing <= 0) return Vector3.Zero;
        // Time of closest approach and how close it gets.
        float t = MathF.Min(Vector3.Dot(-away, relative) / MathF.Max(relative.LengthSquared(), 1e-6f), timeHorizon);
        if (t <= 0) return Vector3.Zero;
        var miss = away + relative * t;
        float missGap = miss.Length();
        if (missGap >= reach) return Vector3.Zero;
        var side = missGap > 1e-5f ? miss / missGap : new Vector3(-dir.Z, 0, dir.X);
        float urgency = 1f - t / timeHorizon;
        return side * ((reach - missGap) / t * (0.5f + urgency));
    }

    protected internal override void OnEnable() => agents.Add(this);

    protected internal override void OnDisable()
    {
        agents.Remove(this);
        velocity = Vector3.Zero;
    }
}
