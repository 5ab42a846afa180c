namespace Umbervault.Game.Battle.Projectiles;

/// <summary>Fixed paths: each shot fires one projectile per path, from the path's start toward its target.</summary>
public class ShootItemMutilPoint : ShootItem
{
    public PathSetting[] points = [];

    public override void FireFlyItem(Vector3 start, Vector3? targetPoint)
    {
        if (flyItem is null) return;
        foreach (var path in points)
        {
            if (path?.start is not { } from || path.target is not { } to) continue;
            var origin = from.Position;
            var aim = to.Position;
            FlyItemManager.Instance.PlayEffect(flyItem.SceneObject, start, fireParent,
                copy => copy.GetComponent<FlyItem>()?.Fire(hitData, origin, aim, GetSpeed()));
        }
    }
}
