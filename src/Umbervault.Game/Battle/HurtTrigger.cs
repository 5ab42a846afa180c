using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Components;
using Umbervault.Game.Units;

namespace Umbervault.Game.Battle;

/// <summary>
/// The hit volumes below a unit's view: the body that blows and projectiles meet (the first collider below it) and
/// the attack-range volume (the second). It leads contacts back to the unit and keeps the unit's own colliders from
/// meeting each other. Their layers follow the unit's side, so the layer matrix decides what meets what.
/// </summary>
public class HurtTrigger : BaseComponet
{
    [field: NonSerialized] public ActorController? actor { get; set; }

    /// <summary>Every collider below, inactive ones included, in hierarchy order.</summary>
    [NonSerialized] public Collider[] childCollider = [];

    protected override void OnCreate()
    {
        actor = GetComponentInParent<ActorController>();
        childCollider = [.. GetComponentsInChildren<Collider>(true)];
        var own = new List<Collider>(childCollider);
        for (var parent = Transform.Parent; parent is not null; parent = parent.Parent)
            own.AddRange(parent.SceneObject.GetComponents<Collider>());
        for (int i = 0; i < own.Count; i++)
            for (int j = i + 1; j < own.Count; j++) PhysicsWorld.IgnoreCollision(own[i], own[j]);
    }

    public Collider? GetBodyCollider() => childCollider.Length > 0 ? childCollider[0] : null;

    /// <summary>The name of the box at the unit's feet that a thrown body lands on.</summary>
    public const string FallVolumeName = "Feet";

    /// <summary>
    /// The box a thrown body falls and slides on: the one at its feet, or the body itself for a unit without one.
    /// Only a throw switches it on.
    /// </summary>
    public Collider? GetFallCollider() =>
        Array.Find(childCollider, c => c is BoxCollider && c.SceneObject.Name == FallVolumeName) ?? GetBodyCollider();

    /// <summary>A blow throws the body: its fall volume turns solid.</summary>
    public void MakeSolidForFall()
    {
        if (GetFallCollider() is not { IsDestroyed: false } fall) return;
        fall.IsTrigger = false;
        fall.Enabled = true;
    }

    // A unit taken again from the pool stands on its feet: the fall volume of its last throw is put away.
    protected override void OnEnable()
    {
        if (GetFallCollider() is not { IsDestroyed: false } fall || ReferenceEquals(fall, GetBodyCollider())) return;
        fall.Enabled = false;
        fall.IsTrigger = true;
    }

    public void SetBodyLayer(int layer)
    {
        if (GetBodyCollider() is { IsDestroyed: false } body) body.SceneObject.Layer = layer;
        if (GetFallCollider() is { IsDestroyed: false } fall) fall.SceneObject.Layer = layer;
    }

    public void SetRangeLayer(int layer)
    {
        if (childCollider.Length > 1 && !childCollider[1].IsDestroyed) childCollider[1].SceneObject.Layer = layer;
    }

    /// <summary>
    /// Puts the body and the range in the side's contact group: nothing on a unit's volumes listens for contacts (only
    /// traps, projectiles, blasts and skill areas do), so comrades need not pair with each other, whatever layer a
    /// kind's range sits on.
    /// </summary>
    public void SetContactGroup(int group)
    {
        for (int i = 0; i < Math.Min(childCollider.Length, 2); i++)
            if (!childCollider[i].IsDestroyed) childCollider[i].ContactGroup = group;
    }

    /// <summary>The unit the volumes belong to; none when there is none.</summary>
    public IHurtObject? GetHurtObject() => actor is { IsDestroyed: false } ? actor : null;
}
