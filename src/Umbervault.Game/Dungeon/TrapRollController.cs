using Umbervault.Engine.Maths;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Dungeon;

/// <summary>The rolling trap: its range marker shows how far its ball rolls before a wall or building stops it.</summary>
public class TrapRollController : TrapController
{
    /// <summary>The longest roll, along the trap's facing.</summary>
    public int distance = 5;

    [NonSerialized] public int wallMask;

    protected override void OnCreate()
    {
        base.OnCreate();
        wallMask = Layers.GetMask("Building", "Wall");
    }

    /// <summary>The roll up to the first building or wall ahead, cut to whole cells, at most <see cref="distance"/>.</summary>
    public int GetRealDistance()
    {
        var forward = GameMath.Normalize(Transform.Forward);
        if (!PhysicsWorld.Raycast(Transform.Position, forward, out var hit, 2 * distance, wallMask) || hit.Distance <= 0) return distance;
        return (int)MathF.Min(hit.Distance, distance);
    }

    /// <summary>Stretches the first target marker over the roll.</summary>
    public void SetShowRange()
    {
        if (GetTrapView()?.GetTargetMarker(0) is not { } marker) return;
        int real = GetRealDistance();
        marker.Transform.LocalScale = new Vector3(GetWidth(), GetWidth(), real);
        marker.Transform.LocalPosition = new Vector3(0, 0, real * 0.5f + 0.5f);
    }

    public Vector3 GetTargetPos() => Transform.Position + GameMath.Normalize(Transform.Forward) * distance;

    public override void NextRotation()
    {
        base.NextRotation();
        SetShowRange();
        buildView?.UpdateSelectView(true);
    }

    public override void ChangeMap() => SetShowRange();
}
