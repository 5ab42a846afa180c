using Umbervault.Content.Art.Shapes;
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Arena.Control;
using Umbervault.Game.Arena.Model;
using Umbervault.Game.Dungeon.Camera;

namespace Umbervault.Content.Arena;

/// <summary>The arena's ground, its camera and the fixed demon's arena skill, by resource path.</summary>
public static class ArenaTemplates
{
    const float Pitch = 52;

    [Template(ArenaStage.GroundPath)]
    static SceneObject Ground() => ArenaGround.Build();

    /// <summary>Looks down on the whole floor from the open side; it becomes the main camera while it stands.</summary>
    [Template(ArenaStage.CameraPath)]
    static SceneObject Camera()
    {
        var view = new SceneObject("Camera_GuildArena") { Tag = "MainCamera" };
        view.Transform.Position = ArenaGround.Centre + new Vector3(0, 17, -13.5f);
        view.Transform.Rotation = Umbervault.Engine.Maths.Rotations.Euler(Pitch, 0, 0);
        var camera = view.AddComponent<Camera>();
        camera.FieldOfView = 40;
        camera.NearClip = 0.5f;
        camera.FarClip = 120;
        camera.BackgroundColor = new Color(0.03f, 0.02f, 0.05f);
        camera.CullingMask = Layers.Everything & ~(1 << Layers.UI) & ~Layers.GetMask(CameraManager.BuildingMoveLayerName);
        view.AddComponent<PostEffects>();
        return view;
    }

    /// <summary>
    /// Demon 120003's arena skill: a bolt of violet fire that flies ahead of it. The template itself draws nothing;
    /// its effect is the bolt below it, kept inactive until a use takes a clone.
    /// </summary>
    [Template("Prefab/Attacker/De003/De003_Skill03_3")]
    static SceneObject De003Skill()
    {
        var skill = new SceneObject("De003_Skill03_3");
        var bolt = ArtObjects.Solid("Bolt", skill.Transform, b => b.Orb(new Vector3(0, 1, 0), 0.35f, Palette.Crystal), material: Surfaces.Glow);
        ArtObjects.Glow(bolt.Transform, new Vector3(0, 1, 0), Palette.Crystal, 2.5f, 4);
        bolt.SetActive(false);
        // Hits of skills are not dealt yet; the burst they will show is carried with the skill.
        var burst = ArtObjects.Solid("Burst", skill.Transform, b => b.Orb(new Vector3(0, 1, 0), 0.6f, Palette.Crystal), material: Surfaces.Glow);
        burst.SetActive(false);
        var data = skill.AddComponent<SkillData>();
        data.StartTime = 0.3f;
        data.EffectType = SkillData.EnumDamageType.FlyItem;
        data.FlyItemSpeed = 8;
        data.FlyItemMaxDistance = 7;
        data.EffectObject = bolt;
        data.HitEffectObject = burst;
        data.ColliderRadius = 1;
        return skill;
    }
}
