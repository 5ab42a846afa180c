using Umbervault.Engine.Maths;
using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Battle.Projectiles;

// Firing and flying: the target point, the direction and lifetime, the straight move and the end test.
public partial class FlyItem
{
    /// <summary>
    /// Starts a flight with the hit data (taking its side's tag) from <paramref name="currentPos"/> toward the point;
    /// a speed of -1 keeps the template's speed, a lifetime of -1 becomes 30 s.
    /// </summary>
    public virtual void Fire(HitData? hd, Vector3 currentPos, Vector3? targetPoint, float speed)
    {
        this.hd = hd;
        if (hd is not null) Tag = hd.ownTag;
        this.speed = speed != -1 ? speed : templateSpeed;
        if (second == -1) second = DefaultLifetime;
        SetTargetPos(targetPoint);
        Transform.Position = currentPos;
        Transform.Position = GetStartPos();
        startPos = Transform.Position;
        DrawFromTheShooter();
        var toPoint = (targetPos ?? Transform.Position) - Transform.Position;
        moveDirection = GameMath.Normalize(toPoint);
        if (!IsYMove) moveDirection.Y = 0;
        targetDistance = toPoint.Length();
        if (IsYMove)
        {
            if (toPoint != Vector3.Zero) Transform.Rotation = Rotations.LookRotation(toPoint);
        }
        else if (toPoint with { Y = 0 } is var level && level != Vector3.Zero) Transform.Rotation = Rotations.LookRotation(level);
        if (seconRandom)
        {
            if (minSecond == float.MinValue) minSecond = second;
            second = GameRandom.Range(minSecond, secondMax);
        }
        InitTemp();
    }

    /// <summary>The given point; else ahead of the projectile without hit data; else the target of a start-at-target flight; else ahead of the attacker.</summary>
    public virtual void SetTargetPos(Vector3? targetPoint)
    {
        if (targetPoint is { } given) targetPos = given;
        else if (hd is null) targetPos = Transform.Position + Transform.Forward * AimAhead;
        else if (startType == StartType.Target && hd.GetTargetPos() is { } target) targetPos = target;
        else targetPos = Transform.Position + (hd.own?.GetTransform()?.Forward ?? Transform.Forward) * AimAhead;
    }

    /// <summary>With a hit data target, the point becomes where it stands now.</summary>
    public void SetHitDataTarget()
    {
        if (hd?.GetTargetPos() is { } target) targetPos = target;
    }

    public virtual void InitTemp()
    {
        runDistance = tempSecond = tempSecond2 = tempRotate = 0;
        trail?.Clear();
    }

    /// <summary>Moves the projectile's own object without hit data; the straight kind ignores the point.</summary>
    public virtual void DoMove(Vector3 targetPoint)
    {
        onlyMove = true;
        Fire(null, Transform.Position, null, -1);
    }

    protected override void OnPhysicsStep()
    {
        Move();
        CheckOver();
    }

    /// <summary>Straight on along the direction fixed at firing, past the point, until something ends it.</summary>
    public virtual void Move()
    {
        if (speed == 0) return;
        float step = speed * Time.DeltaTime;
        runDistance += step;
        Transform.Position += moveDirection * step;
    }

    /// <summary>The end effects every so often in flight when asked, then the end test.</summary>
    public void CheckOver()
    {
        if (hitEffectCreateTime > -1)
        {
            if (hitEffectCreateTime < tempSecond2)
            {
                CreateHitEffect();
                tempSecond2 -= hitEffectCreateTime;
            }
            tempSecond2 += Time.DeltaTime;
        }
        if (IsOver()) Over();
    }

    /// <summary>The lifetime (a negative one never runs out), then the range.</summary>
    public virtual bool IsOver()
    {
        if (second >= 0)
        {
            tempSecond += Time.DeltaTime;
            if (tempSecond >= second) return true;
        }
        return moveDistance >= 0 && runDistance > moveDistance;
    }
}
