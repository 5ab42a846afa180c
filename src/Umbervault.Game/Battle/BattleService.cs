using Umbervault.Engine.Physics;
using Umbervault.Game.Units;

namespace Umbervault.Game.Battle;

/// <summary>
/// Battle operations that units, buildings, projectiles, the flows and the recorders share: the battle object behind
/// a collider, the nearest target, deployment, the placed invasion skill and the stop at a battle's end. It keeps no
/// state of its own.
/// </summary>
public static partial class BattleService
{
    /// <summary>The battle object of a collider: its own, else the unit behind the hurt trigger it belongs to, else none.</summary>
    public static IHurtObject? GetHurtObject(Collider? collider)
    {
        if (collider is null || collider.IsDestroyed) return null;
        return collider.GetComponent<IHurtObject>() ?? collider.GetComponentInParent<HurtTrigger>()?.GetHurtObject();
    }

    /// <summary>The object standing nearest to the position in a straight line, the first of equals; none for an empty list.</summary>
    public static IHurtObject? GetTargetWithMinDistance(Vector3 position, IReadOnlyList<IHurtObject> targets)
    {
        IHurtObject? best = null;
        float bestDistance = float.MaxValue;
        foreach (var target in targets)
        {
            if (target.GetTransform() is not { } at) continue;
            float distance = Vector3.Distance(position, at.Position);
            if (best is not null && distance >= bestDistance) continue;
            best = target;
            bestDistance = distance;
        }
        return best;
    }
}
