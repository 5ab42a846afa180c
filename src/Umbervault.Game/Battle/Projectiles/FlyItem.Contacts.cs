using Umbervault.Engine;
using Umbervault.Engine.Physics;
using Umbervault.Game.Units;

namespace Umbervault.Game.Battle.Projectiles;

// Contacts and the end: the filter that stops the flight, the hit on everything touched, and the end effects.
public partial class FlyItem
{
    /// <summary>
    /// The filter decides whether the flight ends here; either way the hit lands on what was touched, so a
    /// projectile hits everything it passes until its flight ends.
    /// </summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (!SceneObject.ActiveInHierarchy) return;
        bool end = EndsAt(other);
        hd?.DoHit(other, hurtEffect);
        if (end && SceneObject.ActiveInHierarchy) Over();
    }

    bool EndsAt(Collider other)
    {
        var manager = FlyItemManager.Instance;
        int layer = 1 << other.SceneObject.Layer;
        foreach (var entry in collisionTargets)
        {
            switch (entry)
            {
                case CollisionTarget.None:
                    return false;
                case CollisionTarget.Ground when (layer & manager.groundLayer) != 0:
                case CollisionTarget.MapBuilding when (layer & manager.mapBuildingLayer) != 0:
                case CollisionTarget.Wall when (layer & manager.wallLayer) != 0:
                    return true;
                case CollisionTarget.All when (layer & (manager.groundLayer | manager.mapBuildingLayer | manager.wallLayer)) != 0:
                    return true;
                case CollisionTarget.All or CollisionTarget.Player or CollisionTarget.Self or CollisionTarget.Enemy or CollisionTarget.Team:
                    if (CheckCollsionTarget(entry, hd, BattleService.GetHurtObject(other))) return true;
                    break;
            }
        }
        return false;
    }

    /// <summary>Whether a contact with the hurt object ends the flight for the entry.</summary>
    public static bool CheckCollsionTarget(CollisionTarget entry, HitData? hd, IHurtObject? hurt)
    {
        if (hurt is null) return false;
        if (entry is CollisionTarget.All or CollisionTarget.Player) return true;
        if (hd is null) return false;
        bool side = hurt.GetGameObject() is { } gb && (gb.Tag == Sides.Attacker || gb.Tag == Sides.Defender);
        return entry switch
        {
            CollisionTarget.Self => ReferenceEquals(hurt, hd.own),
            CollisionTarget.Enemy => side && hd.own?.IsCanAtk(hurt) == true,
            CollisionTarget.Team => side && hd.own?.IsCanAtk(hurt) != true,
            _ => false,
        };
    }

    /// <summary>Ends the flight: the end effects, the callback, then back to the pool (a move-only projectile is removed).</summary>
    public void Over()
    {
        CreateHitEffect();
        overAction?.Invoke();
        if (onlyMove) Engine.Scene.SceneObject.Destroy(this);
        else FlyItemManager.Instance.Recycle(SceneObject);
    }

    /// <summary>
    /// From where the projectile is: the further projectile, placed here before it is fired, and the shooter, both
    /// with the same hit data; and the hit effect, which lands the hit on what its own trigger touches.
    /// </summary>
    public void CreateHitEffect()
    {
        var here = Transform.Position;
        if (EngineObject.IsAlive(hitFlyItem) && FlyItemManager.Instance.TakeCopy(hitFlyItem!.SceneObject, 5)?.GetComponent<FlyItem>() is { } next)
        {
            next.Transform.Position = here;
            next.SceneObject.SetActive(true);
            next.Fire(hd, here, null, -1);
        }
        if (EngineObject.IsAlive(hitShootItem) && FlyItemManager.Instance.TakeCopy(hitShootItem!.SceneObject, 5)?.GetComponent<ShootItem>() is { } shooter)
        {
            shooter.Transform.Position = here;
            shooter.Fire(hd, here, null);
        }
        // The end effect plays where the shot is drawn, on the figure it met.
        if (EngineObject.IsAlive(hitEffect)
            && EffectManager.Instance.PlayEffectWithRecycle(hitEffect!.SceneObject, hd, GetHitPos(), null, null, 1f, Transform.Rotation) is { } end)
            Units.View.ActorView.DrawOff(end.SceneObject, drawnOff);
    }
}
