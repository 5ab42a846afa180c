using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Physics;

/// <summary>Keeps the collisions its object is told of when a solid leaves it.</summary>
public sealed class CollisionRecorder : Component
{
    public List<Collision> Heard { get; set; } = [];

    protected override void OnCollisionExit(Collision collision) => Heard.Add(collision);
}
