using Umbervault.Content.Art.Motion;
using Umbervault.Content.Art.Units;
using Umbervault.Content.Art.Units.Challengers;
using Umbervault.Content.Art.Units.Demons;
using Umbervault.Content.Art.Units.Troops;
using Umbervault.Content.Battle;
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Navigation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Battle.Projectiles;
using Umbervault.Game.Units;
using Umbervault.Game.Units.View;

namespace Umbervault.Content.Units;

/// <summary>
/// Builds the object a unit is made from: its model, view, effects, path requester and controller, the spheres of
/// its reach, its hit volumes, the anchors its buffs show at and the place a summoned soldier's remains go. The
/// art itself is the kit's, put in by the view when the unit is set up.
/// </summary>
public static class UnitPrefab
{
    /// <summary>Heights of the figures built outside the kit's lists.</summary>
    static readonly Dictionary<string, float> OwnHeights = new() { [Grunt.Base] = 0.92f, [Grimmaw.Base] = 1.77f };

    public static SceneObject Build(string art)
    {
        var kind = UnitKinds.Of(art);
        float height = HeightOf(art);
        var root = new SceneObject(art);
        var model = kind.Family == UnitFamily.Demon ? (ActorModel)root.AddComponent<DevilModel>() : root.AddComponent<HybridModel>();
        model.soliderType = kind.Type;
        model.moveType = kind.Moves;
        model.canAtkType = kind.Hits;
        model.searchPreferences = kind.Prefers;
        model.spData = [.. kind.Specials.Select(s => new SpecialData { specType = s.Type, specValue = s.Value })];

        FighterView view = kind.Family == UnitFamily.Demon ? root.AddComponent<DevilView>() : root.AddComponent<HybridView>();
        view.buffRoot = [Anchor(root, "BuffRoot_Body", height * 0.5f), Anchor(root, "BuffRoot_Head", height + 0.15f)];
        view.effectView = root.AddComponent<EffectView>();
        view.effectView.hitEffect = [Templates.Get(UnitEffects.HitSparkPath)!.GetComponent<EffectOnce>()];
        if (SpecOf(art)?.Style.Missile is { } missile) view.effectView.flyItems = [Templates.Get(Missiles.PathOf(missile))!.GetComponent<FlyItem>()];
        if (kind.Family == UnitFamily.Demon) AddSecondSkill(view.effectView, art == Grimmaw.Base ? Grimmaw.Style : SpecOf(art)?.Style);
        view.detectRange = Reach(root, "DetectRange", kind.Detect, height);
        view.attackRange = Reach(root, "AttackRange", kind.Reach, height);
        HitVolumes(root, height);
        Anchor(root, "DeadPoint", 0);

        root.AddComponent<PathRequester>();
        switch (kind.Family)
        {
            case UnitFamily.Demon: root.AddComponent<DevilController>(); break;
            case UnitFamily.Challenger: root.AddComponent<BraveController>(); break;
            default: root.AddComponent<HybridController>(); break;
        }
        return root;
    }

    /// <summary>What a demon's second skill lets go of: the wave of its stomp, its own missile, or the bomb.</summary>
    static void AddSecondSkill(EffectView effects, MotionStyle? style)
    {
        string missile = style?.SkillWave ?? style?.SkillMissile ?? Missiles.Bomb;
        effects.flyItems = [.. effects.flyItems, Templates.Get(Missiles.PathOf(missile))!.GetComponent<FlyItem>()];
    }

    static UnitSpec? SpecOf(string art) => Roster.All.Concat(Heroes.All).Concat(Demons.All).FirstOrDefault(u => u.Base == art);

    static float HeightOf(string art)
    {
        if (OwnHeights.TryGetValue(art, out float own)) return own;
        var kind = SpecOf(art);
        return kind is null ? 1f : kind.Anatomy.Height * (kind.BodyScale ?? kind.Anatomy.Scale);
    }

    static Transform Anchor(SceneObject root, string name, float height)
    {
        var anchor = new SceneObject(name).Transform;
        anchor.SetParent(root.Transform, false);
        anchor.LocalPosition = new Vector3(0, height, 0);
        return anchor;
    }

    /// <summary>A switched-off sphere around the unit's middle; only its radius and centre count.</summary>
    static CollisionTriggerEventReceiver Reach(SceneObject root, string name, float radius, float height)
    {
        var volume = new SceneObject(name);
        volume.Transform.SetParent(root.Transform, false);
        var sphere = volume.AddComponent<SphereCollider>();
        sphere.IsTrigger = true;
        sphere.Radius = radius;
        sphere.Center = new Vector3(0, height * 0.5f, 0);
        return volume.AddComponent<CollisionTriggerEventReceiver>();
    }

    /// <summary>
    /// The body blows and projectiles meet, solid so a thrown unit lands; the volume traps sense; and the box at the
    /// feet, off until a blow throws the body, so that it slides along the floor rather than sunk to its shins in it.
    /// </summary>
    static void HitVolumes(SceneObject root, float height)
    {
        var holder = new SceneObject("HurtTrigger");
        holder.Transform.SetParent(root.Transform, false);
        holder.AddComponent<HurtTrigger>();
        // The trigger takes the first collider below it as the body and the second as the range.
        Volume(holder, "Body", height * 0.35f, height, false);
        Volume(holder, "Range", height * 0.4f, height, true);
        var feet = new SceneObject(HurtTrigger.FallVolumeName);
        feet.Transform.SetParent(holder.Transform, false);
        var box = feet.AddComponent<BoxCollider>();
        box.Size = new Vector3(height * 0.5f, height * 0.3f, height * 0.5f);
        box.Center = new Vector3(0, height * 0.15f, 0);
        box.IsTrigger = true;
        box.Enabled = false;
    }

    static SphereCollider Volume(SceneObject holder, string name, float radius, float height, bool isTrigger)
    {
        var part = new SceneObject(name);
        part.Transform.SetParent(holder.Transform, false);
        var sphere = part.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        sphere.Center = new Vector3(0, height * 0.5f, 0);
        sphere.IsTrigger = isTrigger;
        return sphere;
    }
}
