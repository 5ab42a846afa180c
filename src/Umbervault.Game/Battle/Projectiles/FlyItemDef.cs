using Umbervault.Engine.Physics;

namespace Umbervault.Game.Battle.Projectiles;

/// <summary>A shield: it flies on, landing no hits, and ends every other projectile it meets with its own end effects.</summary>
public class FlyItemDef : FlyItem
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponentInParent<FlyItem>() is not { } projectile || ReferenceEquals(projectile, this) || !projectile.SceneObject.ActiveInHierarchy) return;
        CreateHitEffect();
        projectile.Over();
    }
}
