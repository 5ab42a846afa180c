using Umbervault.Engine.Maths;
using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Battle.Projectiles;

/// <summary>A homing projectile: it turns toward its target each step while the target is within its tracking angle; without a target it stands until its lifetime or range ends it.</summary>
public class FlyItemTrack : FlyItem
{
    public float maxTrackAngle = 180;

    /// <summary>Largest turn per physics step, in radians.</summary>
    public float setAngle = 45;

    public override void Move()
    {
        if (GetTarget() is not { } target) return;
        float step = speed * Time.DeltaTime;
        runDistance += step;
        var desired = target.Transform.Position - Transform.Position;
        if (!IsYMove) desired.Y = 0;
        if (desired != Vector3.Zero)
        {
            var aim = Rotations.LookRotation(desired);
            if (Rotations.Angle(Transform.Rotation, aim) < maxTrackAngle)
                Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, aim, setAngle * 180 / MathF.PI);
        }
        Transform.Position += Transform.Forward * step;
    }
}
