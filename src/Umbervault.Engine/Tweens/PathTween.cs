using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tweens;

/// <summary>
/// Moves an object along a smooth curve through world points, over a time or at a speed (the time is then the
/// curve's length over the speed). Optionally it faces the way it travels.
/// </summary>
public sealed class PathTween : Tween
{
    readonly bool orientToPath;

    internal PathTween(SceneObject target, IReadOnlyList<Vector3> points, float durationOrSpeed, bool orientToPath, bool bySpeed = false)
        : base(target, 0)
    {
        this.orientToPath = orientToPath;
        Path = points.Count == 0 ? null : new SplinePath(points);
        float length = Path?.Length ?? 0;
        Duration = bySpeed
            ? (durationOrSpeed > 0 && float.IsFinite(durationOrSpeed) ? length / durationOrSpeed : 0)
            : (durationOrSpeed > 0 && float.IsFinite(durationOrSpeed) ? durationOrSpeed : 0);
    }

    /// <summary>None for an empty point list, which ends at once without moving.</summary>
    public SplinePath? Path { get; }

    protected override void Apply(float eased)
    {
        if (Path is null) return;
        var t = Target!.Transform;
        t.Position = Path.PointAt(eased);
        if (!orientToPath) return;
        var direction = Path.DirectionAt(Math.Clamp(eased, 0, 1));
        if (direction != Vector3.Zero) t.Rotation = Rotations.LookRotation(direction);
    }
}
