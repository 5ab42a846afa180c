using Umbervault.Engine.Maths;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Runtime;

/// <summary>Casts a ray at the ground every frame, as the dungeon does under the pointer.</summary>
public sealed class LooksDownEveryFrame : Component
{
    public int Hits;

    protected override void OnUpdate()
    {
        if (PhysicsWorld.Raycast(new Ray(new Vector3(0, 10, 0), -Vector3.UnitY), out _)) Hits++;
        if (PhysicsWorld.CheckSphere(Vector3.Zero, 1)) Hits++;
    }
}
