using Umbervault.Engine.Navigation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.Units.Ai;

namespace Umbervault.Game.Dungeon;

// Turning, the block in the path graph, the collision and hit volumes, and the worker on the building.
public partial class BuildingController
{
    /// <summary>
    /// A quarter turn: the stored rotation is the read angle plus 90, not reduced (so 360 after a turn from 270);
    /// the flows send it themselves.
    /// </summary>
    public virtual void NextRotation()
    {
        float turned = Transform.LocalEulerAngles.Y + 90;
        buildModel.SetRotation(turned);
        Transform.LocalEulerAngles = new Vector3(0, turned, 0);
    }

    /// <summary>Blocks the footprint in the path graph.</summary>
    public virtual void AddGUO() => AddGUO(GetWidth() * 0.5f);

    /// <summary>Tags the graph nodes within <paramref name="size"/> of the object, all round, as blocked.</summary>
    public void AddGUO(float size)
    {
        gus = SceneObject.AddComponent<NavTagRegion>();
        gus.NodeTag = FindTarget.BlockTag;
        gus.SetSquare(size);
    }

    public void DisableGUO()
    {
        if (gus is not null) SceneObject.DestroyImmediate(gus);
        gus = null;
    }

    public void SetHitColliderActive(bool show) => buildView?.SetHitColliderEnabled(show);

    /// <summary>The worker on this building, if any, is freed and walks home.</summary>
    public void WorkerReturn() => WorkerLinks.WorkerReturn(this);

    /// <summary>Switches the object's own collision volume, when it has one.</summary>
    public void SetColliderEnabled(bool on)
    {
        if (GetComponent<Collider>() is { } volume) volume.Enabled = on;
    }
}
