/*
 * Blends from the position sampled in Begin to a fixed destination, reading and writing the same
 * space throughout.
 */
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tweens;

/// <summary>Moves an object to a point, in world space or in its parent's space.</summary>
public sealed class MoveToTween : Tween
{
    readonly Vector3 destination;
    readonly bool local;
    Vector3 start;

    internal MoveToTween(SceneObject target, Vector3 destination, float duration, bool local) : base(target, duration)
    {
        this.destination = destination;
        this.local = local;
    }

    protected override void Begin() => start = local ? Target!.Transform.LocalPosition : Target!.Transform.Position;

    protected override void Apply(float eased)
    {
        // Computed afresh from start, so other moves made meanwhile are overwritten. From 2 to 6,
        // eased 0.25 gives 3 and 1.1 overshoots to 6.4.
        var p = start + (destination - start) * eased;
        if (local) Target!.Transform.LocalPosition = p;
        else Target!.Transform.Position = p;
    }
}
