using Umbervault.Content.Art.Effects;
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
/// stopping at the first enemy it meets and sparking there; and what a demon hurls with its second skill, which
/// bursts where it stops: Vesper's soul snare, Morrowgast's glacier shard, Stormhorn's lightning, the hellfire
/// bomb, and the wave Grimmaw's stomp sends along the floor. A unit's clip names its missile, and the unit's effect
/// catalogue carries it.
/// </summary>
public static class Missiles
{
    public const string Arrow = "Missile_Arrow", Bolt = "Missile_Bolt", Bomb = "Missile_Bomb";
    public const string SoulSnare = "Missile_SoulSnare", GlacierShard = "Missile_GlacierShard", Lightning = "Missile_Lightning";
    public const string Hellwave = "Missile_Hellwave";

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

    /// <summary>Vesper's snare: a slow, homing knot of stolen souls that bursts into a grip on those around it.</summary>
    [Template("Prefab/FlyItem/Missile_SoulSnare")]
    static SceneObject SoulSnareTemplate()
    {
        var root = Shot(SoulSnare, 0.35f, Palette.Soul.WithAlpha(0.8f));
        var snare = root.AddComponent<FlyItemTrack>();
        Aim(snare, speed: 7, lifetime: 1.1f);
        snare.setAngle = 0.2f;
        snare.hitEffect = Templates.Get(Blasts.SoulSnarePath)?.GetComponent<EffectOnce>();
        ArtObjects.Solid("Knot", root.Transform, b =>
        {
            b.Orb(Vector3.Zero, 0.13f, Palette.Soul, 6, 1);
            using (b.At(Vector3.Zero, new Vector3(0, 45, 30))) b.Block(Vector3.Zero, new Vector3(0.34f, 0.03f, 0.03f), Palette.SoulDeep);
            using (b.At(Vector3.Zero, new Vector3(0, -45, -30))) b.Block(Vector3.Zero, new Vector3(0.34f, 0.03f, 0.03f), Palette.SoulDeep);
        }, seed: 53, material: Surfaces.Glow).Layer = root.Layer;
        ArtObjects.Glow(root.Transform, Vector3.Zero, Palette.Soul, 1f, 3f);
        return root;
    }

    /// <summary>Morrowgast's shard: a lobbed lump of glacier ice that shatters and freezes those around it.</summary>
    [Template("Prefab/FlyItem/Missile_GlacierShard")]
    static SceneObject GlacierShardTemplate()
    {
        var root = Shot(GlacierShard, 0.3f, Blasts.Ice.WithAlpha(0.8f));
        var shard = root.AddComponent<FlyItemTrack>();
        Aim(shard, speed: 8, lifetime: 1f);
        shard.setAngle = 0.45f;
        shard.hitEffect = Templates.Get(Blasts.GlacierPath)?.GetComponent<EffectOnce>();
        ArtObjects.Solid("Ice", root.Transform, b =>
        {
            b.Cone(new Vector3(0, -0.12f, 0), 0.14f, 0.32f, Paint.Of(Blasts.Ice, 0.1f), 5);
            using (b.At(Vector3.Zero, new Vector3(180, 0, 0))) b.Cone(new Vector3(0, -0.1f, 0), 0.12f, 0.22f, Paint.Of(Blasts.Ice.Shade(0.8f), 0.1f), 5);
        }, seed: 59, material: Surfaces.Glow).Layer = root.Layer;
        ArtObjects.Glow(root.Transform, Vector3.Zero, Blasts.Ice, 0.8f, 2.5f);
        return root;
    }

    /// <summary>Stormhorn's lightning: a fast, straight streak of gold that cracks apart on those around its target.</summary>
    [Template("Prefab/FlyItem/Missile_Lightning")]
    static SceneObject LightningTemplate()
    {
        var root = Shot(Lightning, 0.22f, Palette.Gold.WithAlpha(0.95f));
        var bolt = root.AddComponent<FlyItem>();
        Aim(bolt, speed: 20, lifetime: 0.5f);
        bolt.hitEffect = Templates.Get(Blasts.StormPath)?.GetComponent<EffectOnce>();
        ArtObjects.Solid("Streak", root.Transform, b =>
        {
            // A jagged streak along the flight: three slanted pieces.
            for (int i = 0; i < 3; i++)
                using (b.At(new Vector3(0, 0, -0.16f + i * 0.16f), new Vector3(90, 0, i % 2 == 0 ? 30 : -30)))
                    b.Block(Vector3.Zero, new Vector3(0.04f, 0.18f, 0.04f), new Color(1f, 0.95f, 0.55f));
        }, seed: 61, material: Surfaces.Glow).Layer = root.Layer;
        ArtObjects.Glow(root.Transform, Vector3.Zero, Palette.Gold, 1.2f, 3f);
        return root;
    }

    /// <summary>
    /// Grimmaw's stomp: a running wave of hellfire low along the floor, from his feet to his target, that turns after
    /// it as it moves and bursts into hellfire where it stops: on the first foe it runs into, or at his feet when
    /// he stamps with nothing to run at.
    /// </summary>
    [Template("Prefab/FlyItem/Missile_Hellwave")]
    static SceneObject HellwaveTemplate()
    {
        // Its flames lick up from the floor, so it meets a tall foe's body (which stands clear of the floor) as well
        // as a short one's, where a ball at its foot would run under the demons and the bigger troops.
        var root = Shot(Hellwave, 0.7f, Palette.Ember.WithAlpha(0.85f), shot =>
        {
            var hit = shot.AddComponent<BoxCollider>();
            hit.Size = new Vector3(0.6f, WaveReach, 0.36f);
            hit.Center = new Vector3(0, WaveReach * 0.5f, 0);
            return hit;
        });
        var wave = root.AddComponent<FlyItemWave>();
        Aim(wave, speed: 8, lifetime: 1f);
        wave.setAngle = 0.3f;
        wave.hitEffect = Templates.Get(Blasts.HellfirePath)?.GetComponent<EffectOnce>();
        ArtObjects.Solid("Flames", root.Transform, b =>
        {
            // A crest of flame tongues across the way it runs, the middle one tallest.
            for (int i = -2; i <= 2; i++)
                b.Cone(new Vector3(i * 0.14f, 0, -Math.Abs(i) * 0.06f), 0.09f, 0.34f - Math.Abs(i) * 0.07f, Paint.Of(i == 0 ? Palette.Flame : Palette.Lava, 0.1f), 5);
        }, seed: 67, material: Surfaces.Glow).Layer = root.Layer;
        Particles.Flame(root.Transform, Vector3.Zero, 0.6f).PlayOnEnable = true;
        ArtObjects.Glow(root.Transform, new Vector3(0, 0.3f, 0), Palette.Flame, 1.2f, 3f);
        return root;
    }

    /// <summary>How high the hellwave's flames reach for what they run into.</summary>
    public const float WaveReach = 1.2f;

    /// <summary>A shot on the projectiles' layer, with its trigger (a small ball unless given) and a fading trail.</summary>
    static SceneObject Shot(string name, float width, Color trailColor, Func<SceneObject, Collider>? volume = null)
    {
        var root = new SceneObject(name) { Layer = Layers.NameToLayer("FlyItem") };
        var hit = volume?.Invoke(root) ?? Ball(root);
        hit.IsTrigger = true;
        var trail = root.AddComponent<TrailRenderer>();
        trail.Time = 0.18f;
        trail.MinVertexDistance = 0.12f;
        trail.StartWidth = width;
        trail.EndWidth = 0;
        trail.StartColor = trailColor;
        trail.EndColor = trailColor.WithAlpha(0);
        return root;
    }

    static SphereCollider Ball(SceneObject root)
    {
        var ball = root.AddComponent<SphereCollider>();
        ball.Radius = 0.18f;
        return ball;
    }

    static void Aim(FlyItem shot, float speed, float lifetime)
    {
        shot.speed = speed;
        shot.second = lifetime;
        shot.collisionTargets = [CollisionTarget.Enemy];
        shot.hitEffect = Templates.Get(UnitEffects.HitSparkPath)?.GetComponent<EffectOnce>();
    }
}
