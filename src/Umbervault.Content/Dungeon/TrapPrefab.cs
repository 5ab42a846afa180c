using Umbervault.Content.Art.Shapes;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.View;

namespace Umbervault.Content.Dungeon;

/// <summary>
/// A trap's own parts: how it fires and what it hits, the sphere in which it notices attackers, the strike
/// volume its art's moving part carries, the reach ring shown while it is selected, and for a jump trap the
/// landing marks (cross where it cannot land, ring where it can).
/// </summary>
public static class TrapPrefab
{
    public static void Dress(SceneObject root, DungeonKind kind, float height)
    {
        var (model, view, _) = BuildingPrefab.Dress<TrapModel, TrapView, TrapController>(root, "Trap", 1, 1, height);
        model.trapType = kind.TrapType;
        model.isRoomType = kind.RoomType;
        model.canAtkType = kind.Hits;
        view.checkTrigger = [Sphere(root.Transform, "DetectRange", kind.Detect, Layers.NameToLayer("DefenderRange"))];
        view.strikeVolume = Sphere(null, "StrikeRange", kind.Strike, Layers.NameToLayer("DefenderRange")).SceneObject;
        view.strikePart = kind.StrikePart;
        view.turnPart = kind.TurnPart;
        var range = DungeonMarks.RangeRing(kind.Motion == TrapMotion.Fixed ? kind.Detect : kind.Distance);
        range.Transform.SetParent(root.Transform, false);
        if (kind.Motion == TrapMotion.Roll) range.Transform.LocalPosition = new Vector3(0, 0, kind.Distance * 0.5f);
        view.gbShowRange = range;
        if (kind.Motion == TrapMotion.Jump) view.gbTarget = [DungeonMarks.LandingMark(false), DungeonMarks.LandingMark(true)];
        var start = ArtObjects.Node("LinkStart", root.Transform, new Vector3(0, height, 0));
        view.connectStart = start.Transform;
    }

    /// <summary>A trigger sphere with its relay, under the parent (none: a template of its own).</summary>
    static CollisionTriggerEventReceiver Sphere(Transform? parent, string name, float radius, int layer)
    {
        var volume = new SceneObject(name) { Layer = layer };
        if (parent is not null) volume.Transform.SetParent(parent, false);
        var sphere = volume.AddComponent<SphereCollider>();
        sphere.IsTrigger = true;
        sphere.Radius = radius;
        sphere.Center = new Vector3(0, 0.4f, 0);
        return volume.AddComponent<CollisionTriggerEventReceiver>();
    }
}
