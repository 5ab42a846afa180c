using Umbervault.Content.Art.Effects;
using Umbervault.Content.Art.Shapes;
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;

namespace Umbervault.Content.Units;

/// <summary>
/// The effects of units: the spark where a blow lands, and the pillar of hellfire the demon hero rises from when it
/// is put down in a raid. Each is a one-shot that goes back to its pool by itself.
/// </summary>
public static class UnitEffects
{
    public const string HitSparkPath = "Prefab/VFX/Hit/Hit_Spark";
    public const string DevilShowPath = "Prefab/VFX/Devil/Devil_Show";

    /// <summary>How long the demon's arrival burns: a little longer than its jump out, so it lands in the fire.</summary>
    public const float DevilShowSeconds = 1.6f;

    /// <summary>Hit effects play at the hurt unit's feet, so the spark rises to where a blow meets a body.</summary>
    static readonly Vector3 BodyHeight = new(0, 0.6f, 0);

    [Template(HitSparkPath)]
    static SceneObject HitSpark()
    {
        var root = new SceneObject("Hit_Spark");
        var sparks = Particles.Sparks(root.Transform, BodyHeight, Palette.Flame.Lighten(0.3f), 12);
        sparks.PlayOnEnable = true;
        sparks.StartSize = 0.12f;
        sparks.StartSpeed = 2.6f;
        sparks.StartLifetime = 0.35f;
        var flash = Particles.Sparks(root.Transform, BodyHeight, Color.White, 3);
        flash.PlayOnEnable = true;
        flash.StartSize = 0.3f;
        flash.StartSpeed = 0.4f;
        flash.StartLifetime = 0.12f;
        var controller = new AnimatorController("Hit_Spark");
        var end = controller.AddState(EffectOnce.EndState, new AnimationClip("End"));
        controller.DefaultState = controller.AddState("Play", new AnimationClip("Play") { Length = 0.45f }).Then(end);
        var once = root.AddComponent<EffectOnce>();
        once.ani = root.AddComponent<Animator>();
        once.ani.Controller = controller;
        return root;
    }

    /// <summary>
    /// The demon's arrival: a hot flare, crimson fire gushing up in a column, embers drifting off it, soot rolling
    /// out over the floor and a red flash that fades, all set off together by the clip's first frame.
    /// </summary>
    [Template(DevilShowPath)]
    static SceneObject DevilShow()
    {
        var root = new SceneObject("Devil_Show");
        // A hot core, then the column itself: a burst and a short steady gush, hot at the root and dying crimson.
        var core = Particles.Sparks(root.Transform, new Vector3(0, 0.3f, 0), Palette.Flame.Lighten(0.6f), 18);
        core.StartSize = 0.55f;
        core.StartSpeed = 1.2f;
        core.StartLifetime = 0.35f;
        core.GravityModifier = 0;
        var pillar = Particles.Sparks(root.Transform, new Vector3(0, 0.1f, 0), new Color(1f, 0.42f, 0.22f), 50);
        pillar.Duration = 0.55f;
        pillar.EmissionRate = 90;
        pillar.MaxParticles = 160;
        pillar.Shape = ParticleShape.Cone;
        pillar.ConeAngle = 10;
        pillar.ShapeRadius = 0.4f;
        pillar.StartSize = 0.42f;
        pillar.EndSizeScale = 0.3f;
        pillar.StartSpeed = 3.6f;
        pillar.StartLifetime = 0.8f;
        pillar.GravityModifier = -0.1f;
        pillar.EndColor = Palette.DemonRed.WithAlpha(0);
        // The cone sends particles along +z; turned, it sends them up.
        pillar.Transform.LocalRotation = Engine.Maths.Rotations.Euler(-90, 0, 0);
        var embers = Particles.Sparks(root.Transform, new Vector3(0, 0.9f, 0), Palette.Flame.Lighten(0.4f), 30);
        embers.StartSize = 0.12f;
        embers.StartSpeed = 1.8f;
        embers.StartLifetime = 1.4f;
        embers.GravityModifier = -0.3f;
        embers.ShapeRadius = 0.45f;
        var soot = Particles.Dust(root.Transform, new Vector3(0, 0.15f, 0), Palette.Soot, 24);
        soot.StartSpeed = 2.2f;
        soot.StartLifetime = 1.2f;
        soot.StartSize = 0.45f;
        soot.ShapeRadius = 0.35f;
        ArtObjects.Glow(root.Transform, new Vector3(0, 1.2f, 0), Palette.DemonRed.Lighten(0.2f), 4f, 5f, "Flash");
        var controller = new AnimatorController("Devil_Show");
        var end = controller.AddState(EffectOnce.EndState, new AnimationClip("End"));
        var play = new AnimationClip("Play") { Length = DevilShowSeconds }.Event(0, EffectCue.BurstEvent);
        controller.DefaultState = controller.AddState("Play", play).Then(end);
        root.AddComponent<EffectCue>().FadeSeconds = 0.9f;
        var once = root.AddComponent<EffectOnce>();
        once.ani = root.AddComponent<Animator>();
        once.ani.Controller = controller;
        return root;
    }
}
