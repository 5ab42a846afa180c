using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Battle.Projectiles;

/// <summary>A projectile that curves toward its target in the ground plane (a bend to a random side), then flies straight on.</summary>
public class FlyItemBz : FlyItem
{
    /// <summary>How far along the way the bend's control point lies, and how far to either side it may reach.</summary>
    public const float BendAt = 0.3f, BendWidth = 5f;

    [NonSerialized] public float[] bx = new float[3], bz = new float[3];

    public override void SetTargetPos(Vector3? targetPoint)
    {
        base.SetTargetPos(targetPoint);
        SetHitDataTarget();
    }

    /// <summary>The curve from the start through a control point bent to a random side of the way, to the target point.</summary>
    public override void InitTemp()
    {
        base.InitTemp();
        var s = startPos;
        var t = targetPos ?? s;
        var p = s + BendAt * (t - s);
        var side = Engine.Maths.GameMath.Normalize(new Vector3(p.Z - s.Z, 0, -(p.X - s.X)));
        var c = p + GameRandom.Range(-BendWidth, BendWidth) * side;
        bx = [s.X, c.X, t.X];
        bz = [s.Z, c.Z, t.Z];
    }

    public override void Move()
    {
        float step = speed * Time.DeltaTime;
        if (runDistance < targetDistance)
        {
            runDistance += step;
            float t = runDistance / targetDistance;
            Transform.Position = new Vector3(B(t, bx), Transform.Position.Y, B(t, bz));
            return;
        }
        runDistance += step;
        Transform.Position += Transform.Forward * step;
    }

    static float B(float t, float[] p) => (1 - t) * (1 - t) * p[0] + 2 * t * (1 - t) * p[1] + t * t * p[2];
}
