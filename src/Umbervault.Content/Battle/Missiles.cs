using Umbervault.Content.Art.Shapes;
using Umbervault.Content.Core.Templates;
using Umbervault.Content.Units;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Battle.Projectiles;

namespace Umbervault.Content.Battle;

/// <summary>
/// What ranged units loose instead of striking: a bone arrow that flies straight and a soul bolt that homes, each
/// stopping at the first enemy it meets and sparking there; and the hellfire bomb a demon hurls with its skill,
/// which bursts where it stops. A unit's clip names its missile, and the unit's effect catalogue carries it.
/// </summary>
public static class Missiles
{
    public const string Arrow = "Missile_Arrow", Bolt = "Missile_Bolt", Bomb = "Missile_Bomb";

    public static string PathOf(string missile) => "Prefab/FlyItem/" + missile;

    [Template("Prefab/FlyItem/Missile_Arrow")]
    static SceneObject ArrowTemplate()
    {
        var root = Shot(Arrow, 0.12f, Palette.Bone.WithAlpha(0.8f));
        // Loosed from the bow, above a small foe's head, so it arcs down onto where the target stood.
        var arrow = root.AddComponent<FlyItemParabola>();
        Aim(arrow, speed: 16, lifetime: 0.8f);
        arrow.setAngle = 15;
        ArtObjects.Solid("Shaft", root.Transform, b =>
        {
            using (b.At(Vector3.Zero, new Vector3(90, 0, 0)))
            {
                b.Cylinder(new Vector3(0, -0.3f, 0), 0.018f, 0.5f, Paint.Of(Palette.Bone), 5);
                b.Cone(new Vector3(0, 0.2f, 0), 0.05f, 0.12f, Paint.Of(Palette.Iron), 4);
            }
        }, seed: 41).Layer = root.Layer;
        return root;
    }

    [Template("Prefab/FlyItem/Missile_Bolt")]
    static SceneObject BoltTemplate()
    {
        var root = Shot(Bolt, 0.2f, Palette.Soul.WithAlpha(0.9f));
        var bolt = root.AddComponent<FlyItemTrack>();
        Aim(bolt, speed: 10, lifetime: 0.8f);
        bolt.setAngle = 0.25f;
        ArtObjects.Solid("Orb", root.Transform, b => b.Cylinder(new Vector3(0, -0.09f, 0), 0.1f, 0.18f, Paint.Of(Palette.Soul, 0.1f), 6),
            seed: 43, material: Surfaces.Glow).Layer = root.Layer;
        ArtObjects.Glow(root.Transform, Vector3.Zero, Palette.Soul, 0.8f, 2.5f);
        return root;
    }

    [Template("Prefab/FlyItem/Missile_Bomb")]
    static SceneObject BombTemplate()
    {
        var root = Shot(Bomb, 0.3f, Palette.Ember.WithAlpha(0.9f));
        var bomb = root.AddComponent<FlyItemTrack>();
        Aim(bomb, speed: 9, lifetime: 0.9f);
        bomb.setAngle = 0.3f;
        bomb.hitEffect = Templates.Get(Blasts.HellfirePath)?.GetComponent<EffectOnce>();
        ArtObjects.Solid("Core", root.Transform, b => b.Cylinder(new Vector3(0, -0.13f, 0), 0.15f, 0.26f, Paint.Of(Palette.Lava, 0.1f), 7),
            seed: 47, material: Surfaces.Glow).Layer = root.Layer;
        ArtObjects.Glow(root.Transform, Vector3.Zero, Palette.Flame, 1f, 3f);
        return root;
    }

    /// <summary>A shot on the projectiles' layer, with its trigger and a fading trail.</summary>
    static SceneObject Shot(string name, float width, Color trailColor)
    {
        var root = new SceneObject(name) { Layer = Layers.NameToLayer("FlyItem") };
        var hit = root.AddComponent<SphereCollider>();
        hit.IsTrigger = true;
        hit.Radius = 0.18f;
        var trail = root.AddComponent<TrailRenderer>();
        trail.Time = 0.18f;
        trail.MinVertexDistance = 0.12f;
        trail.StartWidth = width;
        trail.EndWidth = 0;
        trail.StartColor = trailColor;
        trail.EndColor = trailColor.WithAlpha(0);
        return root;
    }

    static void Aim(FlyItem shot, float speed, float lifetime)
    {
        shot.speed = speed;
        shot.second = lifetime;
        shot.collisionTargets = [CollisionTarget.Enemy];
        shot.hitEffect = Templates.Get(UnitEffects.HitSparkPath)?.GetComponent<EffectOnce>();
    }
}
