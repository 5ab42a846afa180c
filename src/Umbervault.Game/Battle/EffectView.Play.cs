using Umbervault.Engine.Scene;
using Umbervault.Game.Battle.Projectiles;

namespace Umbervault.Game.Battle;

// Playing by asset id: a shooter first, then a projectile, then a one-shot attack effect.
public partial class EffectView
{
    /// <summary>Plays at the hit data's owner.</summary>
    public void Play(string id, HitData hd, Transform? parent, float speed) =>
        PlayByPosition(id, hd.own?.GetGameObject()?.Transform.Position ?? Transform.Position, hd, parent, speed);

    /// <summary>Plays at the build root named by the second id (as its child), at the speed times the third when given; at the view without such a root.</summary>
    public void PlayWithRoot(string[] ids, HitData hd, float speed)
    {
        var root = GetBuildRoot(ids[1]);
        if (ids.Length > 2 && float.TryParse(ids[2], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var factor))
            speed = factor * speed;
        if (root is not null) PlayByPosition(ids[0], root.Position, hd, root, speed);
        else PlayByPosition(ids[0], Transform.Position, hd, null, speed);
    }

    /// <summary>The first kind that holds the id plays it; an id none holds plays nothing.</summary>
    public void PlayByPosition(string id, Vector3 position, HitData hd, Transform? parent, float speed)
    {
        if (FireShootItem(id, hd, position, parent) || FireFlyItem(id, hd, position)) return;
        PlayOnceEffect(id, hd, position, parent, speed);
    }

    public bool PlayOnceEffect(string name, HitData? hd, Vector3? position, Transform? parent, float speed)
    {
        if (Named(atkTemplates, name) is not { } template) return false;
        EffectManager.Instance.PlayEffectWithRecycle(template.SceneObject, hd, position, parent, null, speed, null);
        return true;
    }

    /// <summary>Fires the shooter of the id; a multi-target shooter first takes every hurt object the attacker may attack.</summary>
    public bool FireShootItem(string id, HitData hd, Vector3 position, Transform? parent)
    {
        PrepareShooters();
        if (Named(shootItems, id) is not { } shooter) return false;
        if (shooter is ShootItemMutilTarget) hd.mutilTarget = hd.GetAllAttackList();
        shooter.Fire(hd, position, parent);
        return true;
    }

    /// <summary>Fires a pooled copy of the projectile of the id from the position at its own speed.</summary>
    public bool FireFlyItem(string id, HitData hd, Vector3 position)
    {
        if (Named(flyItems, id) is not { } template) return false;
        FlyItemManager.Instance.PlayEffect(template.SceneObject, position, null,
            copy => copy.GetComponent<FlyItem>()?.Fire(hd, position, null, -1));
        return true;
    }
}
