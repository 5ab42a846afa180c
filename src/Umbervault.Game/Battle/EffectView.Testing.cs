/*
 * Fires catalogue entries by name through Play, so a name is looked up among shooters before
 * projectiles; without an IHurtObject beside the view nothing is fired.
 */
using Umbervault.Game.Battle.Projectiles;
using Umbervault.Game.Units;

namespace Umbervault.Game.Battle;

// Development actions: every projectile or shooter of the catalogue fired from the owner at the test targets.
public partial class EffectView
{
    public void TestFlyItem()
    {
        if (GetComponent<IHurtObject>() is not { } owner) return;
        var target = TestTargets().FirstOrDefault();
        foreach (var fly in flyItems)
            if (fly is not null) Play(fly.SceneObject.Name, new HitData(owner, target, new Damage(owner, 0, null), owner.GetBuff()), null, 1);
    }

    public void TestShootItem()
    {
        if (GetComponent<IHurtObject>() is not { } owner) return;
        var targets = TestTargets();
        foreach (var shooter in shootItems)
        {
            if (shooter is null) continue;
            var damage = new Damage(owner, 0, null);
            // The list form sets isMutil, so GetAllAttackList gives back these test targets
            // instead of everything the owner may attack.
            var hd = shooter is ShootItemMutilTarget
                ? new HitData(owner, damage, owner.GetBuff(), targets)
                : new HitData(owner, targets.FirstOrDefault(), damage, owner.GetBuff());
            Play(shooter.SceneObject.Name, hd, null, 1);
        }
    }

    /// <summary>
    /// OfType drops null entries and objects without an IHurtObject; order is kept, so the first
    /// left is the single target.
    /// </summary>
    List<IHurtObject> TestTargets() =>
        [.. testTarget.Select(t => t?.GetComponent<IHurtObject>()).OfType<IHurtObject>()];
}
