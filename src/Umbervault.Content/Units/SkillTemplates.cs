using Umbervault.Content.Art.Effects;
using Umbervault.Content.Art.Shapes;
using Umbervault.Content.Art.Sound;
using Umbervault.Content.Battle;
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Battle.Projectiles;
using Umbervault.Game.Units;

namespace Umbervault.Content.Units;

/// <summary>
/// The demons' invasion skill the player places on the dungeon: a ring on the ground while it is held, and on
/// firing a soul bolt at the first attacker caught in it and a burst of soul fire that strikes every attacker's
/// body inside the ring, with the burst's sound.
/// </summary>
public static class SkillTemplates
{
    public const string BlastPath = "Prefab/VFX/Skill/SoulBlast", BoltPath = "Prefab/VFX/Skill/SoulBolt";
    public const float Radius = 3f;

    /// <summary>What the player hears as a placed skill lets go.</summary>
    public const string FiredSound = "Soul_Blast";
    static readonly Vector3 Chest = new(0, 0.6f, 0);

    [Template("Prefab/Attacker/De001/De001_Skill04")] static SceneObject De001() => Skill("De001_Skill04");
    [Template("Prefab/Attacker/De003/De003_Skill04")] static SceneObject De003() => Skill("De003_Skill04");
    [Template("Prefab/Attacker/De005/De005_Skill04")] static SceneObject De005() => Skill("De005_Skill04");
    [Template("Prefab/Attacker/De010/De010_Skill04")] static SceneObject De010() => Skill("De010_Skill04");

    static SceneObject Skill(string name)
    {
        var root = new SceneObject(name);
        var ring = AreaRing();
        ring.Transform.SetParent(root.Transform, false);
        var skill = root.AddComponent<SkillController>();
        skill.gbShowRange = ring;
        skill.attackTrigger = Area(root);
        skill.prefabShootItem = Templates.Get(BoltPath);
        skill.preafbEffectOnce = Templates.Get(BlastPath);
        skill.audioClip = SoundBook.Clip(FiredSound);
        return root;
    }

    static readonly Lazy<Mesh> areaRing = new(() =>
    {
        // A near-solid band in the souls' colour, so that the area reads against the warm floor.
        const int segments = 64;
        var builder = new MeshBuilder(segments);
        float half = MathF.Tau * Radius / segments * 0.45f;
        for (int i = 0; i < segments; i++)
        {
            float angle = MathF.Tau * i / segments;
            using (builder.At(new Vector3(MathF.Sin(angle) * Radius, 0, MathF.Cos(angle) * Radius), angle * 180 / MathF.PI))
                builder.Box(new Vector3(-half, 0, -0.07f), new Vector3(half, 0.02f, 0.07f), Paint.Of(Palette.Soul, 0));
        }
        return builder.ToMesh("Skill area");
    });

    /// <summary>The held skill's area, laid on the floor under the skill, which floats at its casting height.</summary>
    static SceneObject AreaRing()
    {
        var root = new SceneObject("Range");
        ArtObjects.Node("Ring", root.Transform, new Vector3(0, 0.03f - BattleService.SkillHeight, 0)).Show(areaRing.Value, Surfaces.Glow);
        return root;
    }

    /// <summary>The ring's volume, on the projectiles' layer so that it counts each attacker by its body alone.</summary>
    static CollisionTriggerEventReceiver Area(SceneObject root)
    {
        var area = new SceneObject("Area") { Layer = Layers.NameToLayer("FlyItem") };
        area.Transform.SetParent(root.Transform, false);
        var volume = area.AddComponent<SphereCollider>();
        volume.IsTrigger = true;
        volume.Radius = Radius;
        return area.AddComponent<CollisionTriggerEventReceiver>();
    }

    /// <summary>One soul bolt from the ring's heart at the first attacker it holds.</summary>
    [Template(BoltPath)]
    static SceneObject Bolt()
    {
        var root = new SceneObject("SoulBolt");
        var shooter = root.AddComponent<ShootItem>();
        shooter.flyItem = Templates.Get(Missiles.PathOf(Missiles.Bolt))!.GetComponent<FlyItem>();
        return root;
    }

    /// <summary>The burst of soul fire, at chest height, with a white-hot core.</summary>
    [Template(BlastPath)]
    static SceneObject Blast() => Blasts.Burst("SoulBlast", Radius, 0.8f, new HurtEffect(), root =>
    {
        Blasts.Spray(root, Chest, Palette.Soul, 40, size: 0.3f, speed: 5f, seconds: 0.6f);
        Blasts.Spray(root, Chest, Color.White, 8, size: 0.8f, speed: 1f, seconds: 0.25f);
    });
}
