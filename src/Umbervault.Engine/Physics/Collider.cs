using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Physics;

/// <summary>
/// A volume that ray casts, overlap queries and contact events see while it is enabled on an active object. A trigger
/// reports what enters it and blocks nothing; a solid collider stops falling bodies. World values follow the
/// transform at once, so the bounds are valid straight after a move.
/// </summary>
public abstract class Collider : Component
{
    bool isTrigger;
    Vector3 center;

    [NonSerialized] int shapeVersion, cachedShapeVersion = -1, cachedTransformVersion = -1;
    [NonSerialized] WorldShape shape;
    [NonSerialized] Rigidbody? cachedBody;
    [NonSerialized] int cachedBodyEpoch = -1, cachedBodyHierarchy = -1;
    [NonSerialized] internal bool registered;
    [NonSerialized] internal int generation, queryStamp, sourceStamp;
    [NonSerialized] internal bool queued;
    [NonSerialized] internal ColliderIndex.Slot slot;

    public bool IsTrigger
    {
        get => isTrigger;
        set { isTrigger = value; ShapeChanged(); }
    }

    /// <summary>
    /// Colliders of one group other than 0 make no contacts with each other: no trigger or collision events between
    /// them, and the contact search passes them over unread. Bodies still push each other apart, and ray casts and
    /// overlap queries see them as ever. For a side whose members never act on each other through contacts.
    /// </summary>
    public int ContactGroup { get; set; }

    /// <summary>Centre of the volume in the object's local space.</summary>
    public Vector3 Center
    {
        get => center;
        set { center = value; ShapeChanged(); }
    }

    /// <summary>The axis-aligned world box around the volume.</summary>
    public Bounds Bounds
    {
        get
        {
            // Read in place: a crowd's contact search asks for thousands of boxes a step, and the whole shape is large.
            Refresh();
            return shape.Bounds;
        }
    }

    /// <summary>The nearest enabled body on this object or above it; contacts and forces go through it.</summary>
    public Rigidbody? AttachedRigidbody
    {
        get
        {
            if (cachedBodyEpoch != PhysicsWorld.BodyEpoch || cachedBodyHierarchy != Transform.ChainVersion)
            {
                cachedBody = FindBody();
                cachedBodyEpoch = PhysicsWorld.BodyEpoch;
                cachedBodyHierarchy = Transform.ChainVersion;
            }
            return cachedBody;
        }
    }

    /// <summary>The point of the volume nearest to <paramref name="point"/>; the point itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Geometry.ClosestPoint(Shape, point);

    /// <summary>Casts against this collider alone, whatever its layer.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        if (Geometry.Raycast(Shape, ray, maxDistance, out float distance, out var normal))
        {
            hit = new RaycastHit(this, ray.GetPoint(distance), normal, distance);
            return true;
        }
        hit = default;
        return false;
    }

    internal WorldShape Shape
    {
        get
        {
            Refresh();
            return shape;
        }
    }

    void Refresh()
    {
        var t = Transform;
        if (cachedShapeVersion == shapeVersion && cachedTransformVersion == t.Version) return;
        shape = ComputeShape(t);
        cachedShapeVersion = shapeVersion;
        cachedTransformVersion = t.Version;
    }

    private protected void ShapeChanged()
    {
        shapeVersion++;
        if (registered) PhysicsWorld.MarkMoved(this);
    }

    internal int ShapeVersion => shapeVersion;

    private protected abstract WorldShape ComputeShape(Transform t);

    Rigidbody? FindBody()
    {
        for (var t = Transform; t is not null; t = t.Parent)
            foreach (var c in t.SceneObject.components)
                if (c is Rigidbody body && body.registered) return body;
        return null;
    }

    protected internal sealed override void OnEnable() => PhysicsWorld.Register(this);
    protected internal sealed override void OnDisable() => PhysicsWorld.Unregister(this);
    protected internal sealed override void OnDestroy() => PhysicsWorld.Forget(this);
}
