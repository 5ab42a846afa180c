using Umbervault.Engine.Rendering;

namespace Umbervault.Game.Battle.Projectiles;

/// <summary>
/// A beam drawn from its start to its target (or the hit data's end point), following the target; it ends when the
/// target has moved more than a unit farther away than at firing. Without a target, or once the target is gone, the
/// beam goes back to its pool at once, without end effects. It is drawn between the figures the player sees, the
/// shooter's and the target's as they are drawn spread off their places, while it follows and ends on the true places.
/// </summary>
public class FlyItemLineRender : FlyItem
{
    [field: NonSerialized] public LineRenderer? lineRender { get; set; }
    [NonSerialized] public float length;

    protected override void SetUp()
    {
        base.SetUp();
        lineRender = GetComponentInChildren<LineRenderer>(true);
    }

    public override void Fire(HitData? hd, Vector3 currentPos, Vector3? targetPoint, float speed)
    {
        base.Fire(hd, currentPos, targetPoint, speed);
        if (!HasEnd())
        {
            FlyItemManager.Instance.Recycle(SceneObject);
            return;
        }
        length = Vector3.Distance(startPos, GetHitPos());
    }

    bool HasEnd() => hd?.hitPos is not null || GetTarget() is not null;

    public override Vector3 GetHitPos() => hd?.hitPos ?? GetTarget()?.Transform.Position ?? Transform.Position;

    public override void Move()
    {
        Transform.Position = Vector3.Zero;
        if (lineRender is null) return;
        lineRender.PositionCount = 2;
        Stretch(lineRender);
        lineRender.Enabled = true;
    }

    // The beam's ends on the figures as drawn: the line itself is not moved, since its two ends are drawn off apart.
    void Stretch(LineRenderer line)
    {
        line.SetPosition(0, startPos + DrawnFrom);
        line.SetPosition(1, GetHitPos() + (hd?.hitPos is null ? DrawnTo() : Vector3.Zero));
    }

    protected override void OnLateUpdate()
    {
        DrawOff(Vector3.Zero, always: false);
        if (lineRender is { Enabled: true, PositionCount: 2 } line) Stretch(line);
    }

    protected override void OnPhysicsStep()
    {
        if (!HasEnd())
        {
            FlyItemManager.Instance.Recycle(SceneObject);
            return;
        }
        base.OnPhysicsStep();
    }

    public override bool IsOver()
    {
        if (GetTarget() is { } target && Vector3.Distance(startPos, target.Transform.Position) > length + 1) return true;
        return base.IsOver();
    }
}
