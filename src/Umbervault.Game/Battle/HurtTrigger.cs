using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Units;

namespace Umbervault.Game.Battle;

/// <summary>
/// The hit volumes in a unit's view: the body that blows and projectiles meet, and the range volume. Their layers
/// follow the unit's side, so the layer matrix decides what meets what.
/// </summary>
public class HurtTrigger : BaseComponet
{
    public Collider? bodyCollider;
    public Collider? rangeCollider;

    public void SetBodyLayer(int layer)
    {
        if (bodyCollider is not null && !bodyCollider.IsDestroyed) bodyCollider.SceneObject.Layer = layer;
    }

    public void SetRangeLayer(int layer)
    {
        if (rangeCollider is not null && !rangeCollider.IsDestroyed) rangeCollider.SceneObject.Layer = layer;
    }

    /// <summary>The battle object the volumes belong to: the nearest one above them.</summary>
    public IHurtObject? GetHurtObject() => GetComponentInParent<IHurtObject>();
}
