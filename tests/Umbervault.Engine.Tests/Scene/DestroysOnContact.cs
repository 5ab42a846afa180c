using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Scene;

/// <summary>A projectile that destroys at once whatever it touches, and itself.</summary>
public sealed class DestroysOnContact : Component
{
    public int Hits;

    protected override void OnTriggerEnter(Collider other)
    {
        Hits++;
        SceneObject.DestroyImmediate(other.SceneObject);
        SceneObject.DestroyImmediate(SceneObject);
    }

    /// <summary>Called by a clip event.</summary>
    public void Vanish() => SceneObject.DestroyImmediate(Transform.Root.SceneObject);
}
