using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Battle.Projectiles;

/// <summary>A projectile that circles a pivot (its parent, its target point or its start) until it has swept its angle, or for its lifetime when looping.</summary>
public class FlyItemRotateAround : FlyItem
{
    public bool local;
    public float distance = 5;
    public float setAngle = 45;
    public bool loop;

    public override void SetTargetPos(Vector3? targetPoint)
    {
        base.SetTargetPos(targetPoint);
        SetHitDataTarget();
    }

    public override void Fire(HitData? hd, Vector3 currentPos, Vector3? targetPoint, float speed)
    {
        base.Fire(hd, currentPos, targetPoint, speed);
        Transform.Position += Transform.Forward * distance;
    }

    public override void Move()
    {
        float turn = setAngle * speed * Time.DeltaTime;
        tempRotate += turn;
        Transform.RotateAround(Pivot(), Vector3.UnitY, turn);
    }

    Vector3 Pivot()
    {
        if (local && Transform.Parent is { } parent) return parent.Position;
        return startType == StartType.Target ? targetPos ?? startPos : startPos;
    }

    public override bool IsOver() => (!loop && tempRotate >= setAngle) || base.IsOver();
}
