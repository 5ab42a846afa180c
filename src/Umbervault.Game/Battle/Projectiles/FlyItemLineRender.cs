using Umbervault.Engine.Rendering;

namespace Umbervault.Game.Battle.Projectiles;

/// <summary>
/// A beam drawn from its start to its target (or the hit data's end point), following the target; it ends when the
/// target has moved more than a unit farther away than at firing. Without a target, or once the target is gone, the
/// beam goes back to its pool at once, without end effects.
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
        lineRender.SetPosition(0, startPos);
        lineRender.SetPosition(1, GetHitPos());
        lineRender.Enabled = true;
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
