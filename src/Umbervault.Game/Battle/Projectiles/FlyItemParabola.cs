using Umbervault.Engine.Maths;
using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Battle.Projectiles;

/// <summary>An arc: it faces the point and pitches its nose up less and less as it closes in, ending just short of it.</summary>
public class FlyItemParabola : FlyItem
{
    public const float MaxTilt = 42, ArrivedDistance = 0.2f;

    public float setAngle = 45;

    public override void SetTargetPos(Vector3? targetPoint)
    {
        base.SetTargetPos(targetPoint);
        SetHitDataTarget();
    }

    public override void Move()
    {
        var point = targetPos ?? Transform.Position;
        var toPoint = point - Transform.Position;
        if (toPoint != Vector3.Zero) Transform.Rotation = Rotations.LookRotation(toPoint);
        float step = speed * Time.DeltaTime;
        runDistance += step;
        // A shot at its own start has no distance to scale by: it arcs at full tilt.
        float m = targetDistance > 0 ? Math.Min(1, toPoint.Length() / targetDistance) : 1;
        float tilt = Math.Clamp(-(m * setAngle), -MaxTilt, MaxTilt);
        Transform.Rotation = Transform.Rotation * Rotations.Euler(tilt, 0, 0);
        Transform.Position += Transform.Forward * step;
    }

    public override bool IsOver() =>
        (targetPos is { } point && Vector3.Distance(Transform.Position, point) < ArrivedDistance) || base.IsOver();
}
