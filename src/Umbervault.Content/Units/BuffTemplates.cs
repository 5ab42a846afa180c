/*
 * Builds two linked sets of templates: the buff objects, and the effects those buffs show on their
 * target. A buff method hands its path's name and an effect name to Buff, which looks the effect
 * up in Templates under EffectPath, so the two sets are tied together by strings alone. Aura and
 * BurnFlame make effects with no end of their own, while Burst adds an animator and an EffectOnce
 * that bring the effect to an end state. Which of these builds the effect therefore decides
 * whether it lingers or finishes by itself.
 */
using Umbervault.Content.Art.Effects;
using Umbervault.Content.Art.Shapes;
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;
using Umbervault.Game.Units.View;

namespace Umbervault.Content.Units;

/// <summary>
/// The buff objects by resource path ("Prefab/Buff/Buff_3"), one for each row of the buff table: the buff's model
/// and controller, with the effect its target shows. A lasting buff's effect glows on the target until the buff
/// ends; a one-time buff's bursts once and goes back to the pool by itself.
/// </summary>
public static class BuffTemplates
{
    const string EffectPath = "Prefab/VFX/Buff/";
    /// <summary>
    /// Offsets from the effect's own root, the same for tall and short targets, since nothing here
    /// scales them by the unit's height.
    /// </summary>
    static readonly Vector3 Feet = new(0, 0.1f, 0), Chest = new(0, 0.6f, 0), Head = new(0, 1.15f, 0);

    [Template("Prefab/Buff/Buff_1")] static SceneObject Freeze() => Buff("Buff_1", "Frost");
    [Template("Prefab/Buff/Buff_2")] static SceneObject Stun() => Buff("Buff_2", "Daze");
    [Template("Prefab/Buff/Buff_3")] static SceneObject Slow() => Buff("Buff_3", "Mire");
    [Template("Prefab/Buff/Buff_4")] static SceneObject Burn() => Buff("Buff_4", "Burn");
    /// <summary>
    /// Buff and effect names may differ: Buff_5 asks for "Mend", which resolves to
    /// "Prefab/VFX/Buff/Mend", the path on the Mend method below. Renaming one side without the
    /// other still compiles but breaks the lookup.
    /// </summary>
    [Template("Prefab/Buff/Buff_5")] static SceneObject Heal() => Buff("Buff_5", "Mend");
    [Template("Prefab/Buff/Buff_6")] static SceneObject Fury() => Buff("Buff_6", "Fury");
    [Template("Prefab/Buff/Buff_7")] static SceneObject Expose() => Buff("Buff_7", "Expose");
    [Template("Prefab/Buff/Buff_8")] static SceneObject Haste() => Buff("Buff_8", "Haste");
    [Template("Prefab/Buff/Buff_9")] static SceneObject Guard() => Buff("Buff_9", "Guard");
    [Template("Prefab/Buff/Buff_10")] static SceneObject Drain() => Buff("Buff_10", "Drain");

    static SceneObject Buff(string name, string effect)
    {
        var root = new SceneObject(name);
        var model = root.AddComponent<BuffModel>();
        // The model holds the effect's template, fetched while the buff's own template is being
        // built.
        model.effectPrefab = Templates.Get(EffectPath + effect);
        root.AddComponent<BuffController>();
        return root;
    }

    [Template(EffectPath + "Frost")] static SceneObject Frost() => Aura("Frost", Chest, Palette.Crystal, 0.35f, 16);
    [Template(EffectPath + "Daze")] static SceneObject Daze() => Aura("Daze", Head, Palette.Gold, 0.2f, 8);
    [Template(EffectPath + "Mire")] static SceneObject Mire() => Aura("Mire", Feet, Palette.Moss, 0.35f, 10);
    [Template(EffectPath + "Fury")] static SceneObject FuryGlow() => Aura("Fury", Chest, Palette.DemonRed, 0.3f, 10);
    [Template(EffectPath + "Expose")] static SceneObject ExposeGlow() => Aura("Expose", Chest, Palette.Ash, 0.3f, 8);
    [Template(EffectPath + "Haste")] static SceneObject HasteGlow() => Aura("Haste", Feet, Palette.TorchLight, 0.3f, 12);
    [Template(EffectPath + "Guard")] static SceneObject GuardGlow() => Aura("Guard", Chest, Palette.Steel, 0.35f, 8);

    [Template(EffectPath + "Burn")]
    static SceneObject BurnFlame()
    {
        var root = new SceneObject("Burn");
        Particles.Flame(root.Transform, Chest, 0.6f);
        return root;
    }

    [Template(EffectPath + "Mend")] static SceneObject Mend() => Burst("Mend", Palette.Moss, Color.White);
    [Template(EffectPath + "Drain")] static SceneObject DrainBurst() => Burst("Drain", Palette.DemonRed, Palette.Soot);

    /// <summary>Motes drifting round the target for as long as the buff lasts.</summary>
    static SceneObject Aura(string name, Vector3 at, Color color, float radius, float rate)
    {
        var root = new SceneObject(name);
        var motes = Particles.Motes(root.Transform, at, color, radius, rate);
        // These three values are set for every aura alike, so auras differ only in place, colour,
        // radius and rate.
        motes.StartLifetime = 0.9f;
        motes.StartSpeed = 0.4f;
        motes.StartSize = 0.11f;
        return root;
    }

    /// <summary>One burst that plays to its end and is taken back.</summary>
    static SceneObject Burst(string name, Color color, Color core)
    {
        var root = new SceneObject(name);
        var sparks = Particles.Sparks(root.Transform, Chest, color, 24);
        // Both bursts start on being enabled, so no clip event has to set them off.
        sparks.PlayOnEnable = true;
        // Negative gravity makes the outer sparks drift upward; the core below keeps the gravity
        // that Sparks gives it.
        sparks.GravityModifier = -0.3f;
        var heart = Particles.Sparks(root.Transform, Chest, core, 6);
        heart.PlayOnEnable = true;
        heart.StartSize = 0.25f;
        var controller = new AnimatorController(name);
        // Added before Play because Play's transition needs it as a target.
        var end = controller.AddState(EffectOnce.EndState, new AnimationClip("End"));
        // The clip moves nothing: its length alone keeps the animator in Play for 0.6 seconds
        // before End. Shortening it would cut off sparks still in the air.
        controller.DefaultState = controller.AddState("Play", new AnimationClip("Play") { Length = 0.6f }).Then(end);
        var once = root.AddComponent<EffectOnce>();
        once.ani = root.AddComponent<Animator>();
        once.ani.Controller = controller;
        return root;
    }
}
