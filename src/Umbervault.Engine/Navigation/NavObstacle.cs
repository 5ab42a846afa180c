using Umbervault.Engine.Maths;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Navigation;

/// <summary>
/// Marks its object as rock for the path finder: while active, the next scan blocks the nodes under the bounds of
/// its enabled colliders (on the object and below it), or the node under the object when it has none. Hiding the
/// object opens its nodes at the next scan.
/// </summary>
public sealed class NavObstacle : Component
{
    // Reused by every scan, which runs on the main loop only.
    static readonly List<Collider> found = [];

    /// <summary>Adds the bounds of the enabled colliders and tells whether there were any.</summary>
    internal bool Volumes(List<Bounds> into)
    {
        int before = into.Count;
        found.Clear();
        SceneObject.GetComponentsInChildren(found);
        foreach (var c in found)
            if (c.IsActiveAndEnabled) into.Add(c.Bounds);
        found.Clear();
        return into.Count > before;
    }

    protected internal override void OnEnable() => PathFinder.Register(this);
    protected internal override void OnDisable() => PathFinder.Unregister(this);
}
