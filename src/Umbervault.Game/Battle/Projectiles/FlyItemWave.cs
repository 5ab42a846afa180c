using Umbervault.Engine;
using Umbervault.Engine.Physics;

namespace Umbervault.Game.Battle.Projectiles;

/// <summary>
/// A wave that runs along the floor from its caster's feet and homes on the target as the homing kind does. It
/// starts inside its caster, so it never touches the caster's own volumes on its way out; and fired with nothing to
/// run at, it bursts at once where it starts instead of standing at the caster's feet for its lifetime.
/// </summary>
public class FlyItemWave : FlyItemTrack
{
    // The caster's colliders this flight passes through, given back to contacts when the flight ends.
    [NonSerialized] readonly List<Collider> passed = [];
    [NonSerialized] Collider? own;

    public override void Fire(HitData? hd, Vector3 currentPos, Vector3? targetPoint, float speed)
    {
        Release();
        base.Fire(hd, currentPos, targetPoint, speed);
        if (GetTarget() is null)
        {
            Over();
            return;
        }
        own ??= GetComponent<Collider>();
        if (own is null || hd?.own?.GetGameObject() is not { } caster) return;
        foreach (var volume in caster.GetComponentsInChildren<Collider>(true))
        {
            PhysicsWorld.IgnoreCollision(own, volume);
            passed.Add(volume);
        }
    }

    protected override void OnDisable()
    {
        Release();
        base.OnDisable();
    }

    void Release()
    {
        if (own is not null)
            foreach (var volume in passed)
                if (EngineObject.IsAlive(volume)) PhysicsWorld.IgnoreCollision(own, volume, false);
        passed.Clear();
    }
}
