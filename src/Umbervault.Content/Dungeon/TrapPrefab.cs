using Umbervault.Content.Art.Shapes;
using Umbervault.Content.Art.Traps;
using Umbervault.Content.Battle;
using Umbervault.Content.Units;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Battle.Projectiles;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.View;
using ContentTemplates = Umbervault.Content.Core.Templates.Templates;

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
        var (model, view) = kind.Motion switch
        {
            TrapMotion.Jump => Jump(root, kind, height),
            TrapMotion.Roll => Roll(root, kind, height),
            _ => Parts(BuildingPrefab.Dress<TrapModel, TrapView, TrapController>(root, "Trap", 1, 1, height)),
        };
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
        if (kind.Motion == TrapMotion.Roll) view.gbTarget = [DungeonMarks.RollPath()];
        // The view takes the effect view of its object when it is made.
        var effects = root.AddComponent<EffectView>();
        effects.hitEffect = [ContentTemplates.Get(UnitEffects.HitSparkPath)?.GetComponent<EffectOnce>()];
        var start = ArtObjects.Node("LinkStart", root.Transform, new Vector3(0, height, 0));
        view.connectStart = start.Transform;
        if (kind.Link.Length > 0 && ContentTemplates.Get(TrapLinks.PathOf(kind.Link))?.GetComponent<FlyItemLineRender>() is { } link)
        {
            // The effect view plays the streak by its name, and every level of the art draws the same one.
            effects.flyItems = [link];
            view.connectFlyItem = [.. Enumerable.Repeat(link, TrapArt.Levels)];
        }
    }

    static (TrapModel, TrapView) Parts<TController>((TrapModel Model, TrapView View, TController) made) => (made.Model, made.View);

    /// <summary>The spring plate throws what it hits the kind's distance ahead along an arc.</summary>
    static (TrapModel, TrapView) Jump(SceneObject root, DungeonKind kind, float height)
    {
        var (model, view, trap) = BuildingPrefab.Dress<TrapModel, TrapView, TrapJumpController>(root, "Trap", 1, 1, height);
        trap.distance = kind.Distance;
        var arc = new SceneObject("Throw Arc");
        arc.AddComponent<FlyItemPathTrack>().Height = 2;
        trap.flyItem = arc;
        return (model, view);
    }

    /// <summary>The boulder rolls at most the kind's distance ahead; its first mark shows how far it would go.</summary>
    static (TrapModel, TrapView) Roll(SceneObject root, DungeonKind kind, float height)
    {
        var (model, view, trap) = BuildingPrefab.Dress<TrapModel, TrapView, TrapRollController>(root, "Trap", 1, 1, height);
        trap.distance = kind.Distance;
        return (model, view);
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
