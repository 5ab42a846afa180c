/*
 * Alternates between resting at a point and walking straight to the next, wrapping round at the
 * end of the beat. An animator is optional; without one the figure moves just the same.
 */
using Umbervault.Content.Art.Motion;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Content.Art.Showcase.Home;

/// <summary>Walks a figure round its beat, a list of points, pausing at each a moment, as a resident does at home.</summary>
public sealed class Patrol : Component
{
    /// <summary>
    /// Starts at 0, so a figure placed on its first point arrives there at once and begins with a
    /// pause.
    /// </summary>
    [NonSerialized] int next;
    [NonSerialized] float resting;
    [NonSerialized] Animator? animator;

    public Vector3[] Beat { get; set; } = [];
    public float Speed { get; set; } = 1.4f;
    public float Pause { get; set; } = 1.2f;

    protected override void OnStart() => animator = GetComponent<Animator>();

    protected override void OnUpdate()
    {
        if (Beat.Length == 0) return;
        if (resting > 0)
        {
            resting -= Time.DeltaTime;
            if (resting <= 0) animator?.Play(UnitStates.Walk);
            return;
        }
        var target = Beat[next];
        var to = target - Transform.Position;
        // Height is left out of the distance and heading, and taken from the target on arrival.
        to.Y = 0;
        float step = Speed * Time.DeltaTime;
        // Snapping within one step prevents overshooting, and keeps a zero vector from reaching
        // Normalize below.
        if (to.Length() <= step)
        {
            Transform.Position = target;
            next = (next + 1) % Beat.Length;
            resting = Pause;
            animator?.Play(UnitStates.Idle);
            return;
        }
        var heading = Vector3.Normalize(to);
        Transform.Position += heading * step;
        Transform.Rotation = Rotations.LookRotation(heading, Vector3.UnitY);
    }
}
