namespace Umbervault.Engine.Physics;

/// <summary>
/// Moves the bodies that are not kinematic: gravity, drag, then pushing out of solid colliders. Resting on the
/// ground, friction slows a body until its velocity is exactly zero, which is how callers tell that a fall has ended.
/// A body held up between faces too steep to stand on that lean against each other, such as one wedged between two
/// round bodies, has come to rest too once what they leave of its motion is below the resting speed: it would
/// otherwise creep for ever. One steep face alone never holds a body: it slides off it, and one thrown up it only
/// turns there, so it keeps its motion.
/// </summary>
internal static class BodySolver
{
    const int Passes = 4;
    /// <summary>Ground friction as a deceleration, in units per second squared.</summary>
    const float Friction = 6f;
    /// <summary>Below this speed a grounded body is at rest.</summary>
    const float RestSpeed = 0.05f;

    static readonly List<Collider> nearby = [];
    /// <summary>Which way the steep faces touched in this step push the body, level.</summary>
    static readonly List<Vector3> steepSides = [];
    static readonly List<Rigidbody> snapshot = [];

    public static void Step(float dt)
    {
        snapshot.Clear();
        snapshot.AddRange(PhysicsWorld.Bodies);
        foreach (var body in snapshot)
            if (body.registered && !body.IsKinematic) Move(body, dt);
        snapshot.Clear();
    }

    static void Move(Rigidbody body, float dt)
    {
        var v = body.Velocity;
        if (body.UseGravity) v += PhysicsWorld.Gravity * dt;
        if (body.Drag > 0) v /= 1 + body.Drag * dt;
        body.Transform.Position += v * dt;

        var solids = PhysicsWorld.SolidsOf(body);
        bool grounded = false, wedged = false;
        steepSides.Clear();
        for (int pass = 0; pass < Passes; pass++)
        {
            bool pushed = false;
            foreach (var own in solids)
            {
                nearby.Clear();
                PhysicsWorld.Index.Collect(own.Bounds, nearby);
                foreach (var other in nearby)
                {
                    if (other.IsTrigger || !other.registered || ReferenceEquals(other.AttachedRigidbody, body)) continue;
                    if (PhysicsWorld.Filter.Ignores(own, other)) continue;
                    if (!Geometry.Penetration(own.Shape, other.Shape, out var n, out float depth) || depth < 1e-6f) continue;
                    body.Transform.Position += n * depth;
                    float into = Vector3.Dot(v, n);
                    if (into < 0) v -= n * into;
                    if (n.Y > 0.7f) grounded = true;
                    else if (n.Y > 0) wedged |= LeansAgainstAnother(n with { Y = 0 });
                    pushed = true;
                }
            }
            if (!pushed) break;
        }
        nearby.Clear();
        foreach (var own in solids) PhysicsWorld.Index.Place(own);

        if (grounded)
        {
            var slide = v with { Y = 0 };
            float speed = slide.Length(), slow = Friction * dt;
            v = speed <= slow ? v with { X = 0, Z = 0 } : v - slide / speed * slow;
            if (v.Length() < RestSpeed) v = Vector3.Zero;
        }
        else if (wedged && v.Length() < RestSpeed) v = Vector3.Zero;
        body.Velocity = v;
    }

    /// <summary>Notes a steep face's level push; true when it pushes against one noted before.</summary>
    static bool LeansAgainstAnother(Vector3 side)
    {
        bool opposed = false;
        foreach (var other in steepSides) opposed |= Vector3.Dot(side, other) < 0;
        steepSides.Add(side);
        return opposed;
    }
}
