using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Physics;

/// <summary>A contact between two solid colliders as seen from one of them: the other side and where they touch.</summary>
public sealed class Collision
{
    internal Collision(Collider own, Collider other, ContactPoint contact, Vector3 relativeVelocity)
    {
        Own = own;
        Collider = other;
        Contact = contact;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The collider that receives this report.</summary>
    public Collider Own { get; }

    /// <summary>The other collider.</summary>
    public Collider Collider { get; }

    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
    public Transform Transform => Collider.Transform;
    public SceneObject SceneObject => Collider.SceneObject;
    public ContactPoint Contact { get; }

    /// <summary>Own velocity minus the other's.</summary>
    public Vector3 RelativeVelocity { get; }
}
