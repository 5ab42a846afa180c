using Umbervault.Engine.Physics;
using Umbervault.Game.Core.Components;

namespace Umbervault.Game.Battle;

/// <summary>Relays the contacts of the colliders on its object as events: collisions with the collision, triggers with the other collider.</summary>
public class CollisionTriggerEventReceiver : BaseComponet
{
    public event Action<Collision>? CollisionEnterEvent;
    public event Action<Collision>? CollisionExitEvent;
    public event Action<Collider>? TriggerEnterEvent;
    public event Action<Collider>? TriggerExitEvent;

    protected override void OnCollisionEnter(Collision collision) => CollisionEnterEvent?.Invoke(collision);

    protected override void OnCollisionExit(Collision collision) => CollisionExitEvent?.Invoke(collision);

    protected override void OnTriggerEnter(Collider other) => TriggerEnterEvent?.Invoke(other);

    protected override void OnTriggerExit(Collider other) => TriggerExitEvent?.Invoke(other);
}
