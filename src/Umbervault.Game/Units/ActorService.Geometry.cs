using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Units;

// The small geometry units face, look and see with; "horizontal" keeps the unit's own height.
public static partial class ActorService
{
    const float RadToDeg = 57.29578f;

    /// <summary>The target's x and z at the unit's own height.</summary>
    public static Vector3 GetLookPoint(Transform self, Transform target) =>
        new(target.Position.X, self.Position.Y, target.Position.Z);

    /// <summary>From the unit to its look point, not normalised.</summary>
    public static Vector3 GetLookDirection(Transform self, Transform target) => GetLookPoint(self, target) - self.Position;

    /// <summary>Whether the target lies within <paramref name="degree"/> degrees either side of the unit's facing.</summary>
    public static bool IsFaceToTarget(Transform self, Transform target, int degree)
    {
        var local = self.InverseTransformPoint(target.Position);
        return MathF.Abs(MathF.Atan2(local.X, local.Z) * RadToDeg) < degree;
    }

    /// <summary>Whether a collider of the mask stands on the straight line from the unit to the target.</summary>
    public static bool RayCast(Transform self, Transform target, int layerMask)
    {
        var dir = GetLookDirection(self, target);
        if (dir == Vector3.Zero) return false;
        float distance = Vector3.Distance(self.Position, target.Position);
        return PhysicsWorld.Raycast(self.Position, Vector3.Normalize(dir), out _, distance, layerMask);
    }
}
