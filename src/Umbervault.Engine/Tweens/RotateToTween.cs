/*
 * Blends from the rotation sampled in Begin to a fixed quaternion, in world or parent space as
 * chosen by local.
 */
using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tweens;

/// <summary>Turns an object to a rotation given in Euler degrees, the shorter way round.</summary>
public sealed class RotateToTween : Tween
{
    readonly Quaternion destination;
    readonly bool local;
    Quaternion start;

    internal RotateToTween(SceneObject target, Vector3 eulerDegrees, float duration, bool local) : base(target, duration)
    {
        destination = Rotations.Euler(eulerDegrees);
        this.local = local;
    }

    protected override void Begin() => start = local ? Target!.Transform.LocalRotation : Target!.Transform.Rotation;

    protected override void Apply(float eased)
    {
        // Slerp takes the shorter arc, so going from 0 to 270 degrees about one axis turns 90
        // degrees backwards; RotateByTween makes full turns.
        var r = Quaternion.Slerp(start, destination, eased);
        if (local) Target!.Transform.LocalRotation = r;
        else Target!.Transform.Rotation = r;
    }
}
