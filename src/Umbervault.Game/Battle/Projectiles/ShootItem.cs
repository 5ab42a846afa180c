using Umbervault.Engine;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Battle.Projectiles;

/// <summary>
/// A shooter: one attack turned into a series of projectiles that share its hit data: volleys of several shots,
/// shots spaced in time, volleys repeated at intervals. It runs in the physics step and deactivates itself when done;
/// the kinds fan, scatter, follow fixed paths or start a shot at each of several targets.
/// </summary>
public class ShootItem : ComponentBase
{
    public FlyItem? flyItem;
    public int count = 1;
    public float delay;
    public float speed = 1;
    public float loopTime;

    [NonSerialized] public HitData? hitData;
    [NonSerialized] public Vector3 startPos;
    [NonSerialized] public int shootCount;
    [NonSerialized] public float time;
    [NonSerialized] public float tempLoopTime;
    [field: NonSerialized] public Transform? fireParent { get; set; }

    /// <summary>Pools a copy of the projectile for each shot of a volley.</summary>
    protected override void OnCreate()
    {
        if (!EngineObject.IsAlive(flyItem))
        {
            Log.Error(SceneObject.Name + " 有問題");
            return;
        }
        FlyItemManager.Instance.CreateEffect(BaseView.ControlType.Plain, flyItem!.SceneObject, count);
    }

    /// <summary>Starts firing from the point (restarting the counters of a shooter already firing) and shows the shooter.</summary>
    public virtual void Fire(HitData? hd, Vector3 startPos, Transform? fireParent)
    {
        hitData = hd;
        this.startPos = startPos;
        shootCount = 0;
        tempLoopTime = 0;
        time = delay;
        SetFireParent(fireParent);
        SceneObject.SetActive(true);
    }

    /// <summary>A given parent is kept and takes the shooter as its child; without one the last parent stays.</summary>
    public void SetFireParent(Transform? parent)
    {
        if (parent is null) return;
        fireParent = parent;
        Transform.SetParent(parent, true);
    }

    public virtual Vector3 GetStartPos() => startPos;

    public virtual Vector3? GetTargetPos() => hitData?.GetTargetPos();

    public virtual float GetSpeed() => speed;

    protected override void OnPhysicsStep()
    {
        if (hitData?.own is null) return;
        if (shootCount >= count)
        {
            if (loopTime <= 0)
            {
                SceneObject.SetActive(false);
                return;
            }
            tempLoopTime += Time.DeltaTime;
            if (tempLoopTime > loopTime)
            {
                tempLoopTime = 0;
                shootCount = 0;
            }
            return;
        }
        if (delay != 0)
        {
            if (time >= delay)
            {
                time -= delay;
                FireFlyItem(GetStartPos(), GetTargetPos());
                shootCount++;
            }
            time += Time.DeltaTime;
        }
        else
            for (int i = 0; i < count; i++)
            {
                FireFlyItem(GetStartPos(), GetTargetPos());
                shootCount++;
            }
    }

    /// <summary>One shot: a pooled copy of the projectile at the start (the fire parent's child) fired toward the point at the shooter's speed.</summary>
    public virtual void FireFlyItem(Vector3 start, Vector3? targetPoint)
    {
        if (!EngineObject.IsAlive(flyItem)) return;
        FlyItemManager.Instance.PlayEffect(flyItem!.SceneObject, start, fireParent,
            copy => copy.GetComponent<FlyItem>()?.Fire(hitData, start, targetPoint, GetSpeed()));
    }
}
