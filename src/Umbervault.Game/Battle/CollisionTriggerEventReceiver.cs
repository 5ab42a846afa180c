using Umbervault.Engine.Physics;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Battle;

/// <summary>Relays entries into and exits from the trigger volume on its object, each with the other volume.</summary>
public class CollisionTriggerEventReceiver : BaseComponet
{
    public event Action<Collider>? TriggerEnter;
    public event Action<Collider>? TriggerExit;

    protected override void OnTriggerEnter(Collider other) => TriggerEnter?.Invoke(other);

    protected override void OnTriggerExit(Collider other) => TriggerExit?.Invoke(other);
}
