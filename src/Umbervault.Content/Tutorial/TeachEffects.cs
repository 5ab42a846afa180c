/*
 * Builds the one-shot burst that TeachTemplate looks up by BornPath and hands to the overlay view
 * as its BornEffect. Sparks and dust start when the object is enabled, while a two-state animator,
 * given to EffectOnce, measures how long the effect lasts.
 */
using Umbervault.Content.Art.Effects;
using Umbervault.Content.Art.Shapes;
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;

namespace Umbervault.Content.Tutorial;

/// <summary>The tutorial's appearance effect: a burst of soul sparks and dust where something arrives.</summary>
public static class TeachEffects
{
    public const string BornPath = "Prefab/VFX/Teach/Teach_Born";

    [Template(BornPath)]
    static SceneObject Born()
    {
        var root = new SceneObject("Teach_Born");
        var sparks = Particles.Sparks(root.Transform, new Vector3(0, 0.4f, 0), Palette.Soul, 18);
        sparks.PlayOnEnable = true;
        sparks.StartSize = 0.16f;
        sparks.StartSpeed = 2.2f;
        sparks.StartLifetime = 0.6f;
        Particles.Dust(root.Transform, Vector3.Zero, Palette.RockTop, 12).PlayOnEnable = true;
        var controller = new AnimatorController("Teach_Born");
        var end = controller.AddState(EffectOnce.EndState, new AnimationClip("End"));
        // The Play clip has no curves and serves only as a timer: 0.8 s outlasts the sparks' 0.6 s
        // lifetime, so they can finish before the end state.
        controller.DefaultState = controller.AddState("Play", new AnimationClip("Play") { Length = 0.8f }).Then(end);
        var once = root.AddComponent<EffectOnce>();
        once.ani = root.AddComponent<Animator>();
        once.ani.Controller = controller;
        return root;
    }
}
