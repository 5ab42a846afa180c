using Umbervault.Engine.Maths;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Physics;

/// <summary>
/// A physics body. Kinematic, it goes where it is moved and turned. Otherwise it keeps its velocity, falls under
/// gravity, slides to rest on solid ground and then reads a velocity of exactly zero. The colliders on its object and
/// below it (those without a body of their own) are its volume. Bodies do not tumble.
/// </summary>
public sealed class Rigidbody : Component
{
    bool isKinematic;
    bool useGravity = true;
    float mass = 1f;
    float drag;

    [NonSerialized] Vector3 velocity;
    [NonSerialized] internal bool registered;

    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            isKinematic = value;
            if (value) velocity = Vector3.Zero;
        }
    }

    public bool UseGravity { get => useGravity; set => useGravity = value; }
    public float Mass { get => mass; set => mass = MathF.Max(value, 1e-4f); }

    /// <summary>Linear damping per second.</summary>
    public float Drag { get => drag; set => drag = MathF.Max(value, 0f); }

    /// <summary>World velocity in units per second; a kinematic body keeps it at zero.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => velocity = isKinematic ? Vector3.Zero : value;
    }

    public Vector3 Position { get => Transform.Position; set => Transform.Position = value; }
    public Quaternion Rotation { get => Transform.Rotation; set => Transform.Rotation = value; }

    /// <summary>Moves the body there at once; contacts see the new place in the next physics step.</summary>
    public void MovePosition(Vector3 position) => Transform.Position = position;

    public void MoveRotation(Quaternion rotation) => Transform.Rotation = rotation;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic) return;
        velocity += mode switch
        {
            ForceMode.Force => force / mass * Time.PhysicsStepSeconds,
            ForceMode.Acceleration => force * Time.PhysicsStepSeconds,
            ForceMode.Impulse => force / mass,
            _ => force,
        };
    }

    /// <summary>
    /// A blast at <paramref name="position"/>: full strength at the centre, falling off linearly to nothing at
    /// <paramref name="radius"/> (0 means no fall-off). Distance is measured to the nearest point of the body's solid
    /// colliders, so a blast centred on a body's own origin still pushes it. The push points from the centre, lowered
    /// by <paramref name="upwardsModifier"/>, toward the middle of the body.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 position, float radius, float upwardsModifier = 0f,
        ForceMode mode = ForceMode.Force)
    {
        if (isKinematic) return;
        var solidsNow = PhysicsWorld.SolidsOf(this);
        float distance = float.MaxValue;
        Bounds? volume = null;
        foreach (var c in solidsNow)
        {
            distance = MathF.Min(distance, Vector3.Distance(position, c.ClosestPoint(position)));
            volume = volume is { } v ? v.Encapsulate(c.Bounds) : c.Bounds;
        }
        var middle = volume?.Center ?? Transform.Position;
        if (solidsNow.Count == 0) distance = Vector3.Distance(position, middle);
        if (radius > 0 && distance > radius) return;
        float falloff = radius > 0 ? 1f - distance / radius : 1f;
        var dir = GameMath.Normalize(middle - (position - Vector3.UnitY * upwardsModifier));
        if (dir == Vector3.Zero) dir = Vector3.UnitY;
        AddForce(dir * (force * falloff), mode);
    }

    protected internal override void OnEnable() => PhysicsWorld.Register(this);
    protected internal override void OnDisable() => PhysicsWorld.Unregister(this);
}
