using Umbervault.Content.Art.Effects;
using Umbervault.Content.Art.Shapes;
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;

namespace Umbervault.Content.Units;

/// <summary>
/// The effects of units: the spark where a blow lands, the pillar of hellfire the demon hero rises from when it
/// is put down in a raid, and the violet conjuring each soldier a summoner calls up steps out of. Each is a one-shot
/// that goes back to its pool by itself.
/// </summary>
public static class UnitEffects
{
    public const string HitSparkPath = "Prefab/VFX/Hit/Hit_Spark";
    public const string DevilShowPath = "Prefab/VFX/Devil/Devil_Show";
    public const string SummonShowPath = "Prefab/VFX/Summon/Summon_Show";

    /// <summary>How long the demon's arrival burns: a little longer than its jump out, so it lands in the fire.</summary>
    public const float DevilShowSeconds = 1.6f;

    /// <summary>How long a summoned soldier's conjuring glows: about as long as the imp takes to stand and look round.</summary>
    public const float SummonShowSeconds = 1.1f;

    /// <summary>The summoner's own violet, that of its staff's call, so a player sees whose soldiers these are.</summary>
    static readonly Color Conjure = new(0.86f, 0.36f, 1f);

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
        return BurstOnce(root, DevilShowSeconds, 0.9f);
    }

    /// <summary>
    /// A summoned soldier's arrival: a ring of violet sparks running out over the floor like a conjuring circle,
    /// pink motes whirling up where the imp stands, a puff of dusky smoke and a violet flash that fades, all set off
    /// together by the clip's first frame. Smaller and cooler than the demon's hellfire: several come at once.
    /// </summary>
    [Template(SummonShowPath)]
    static SceneObject SummonShow()
    {
        var root = new SceneObject("Summon_Show");
        // A cone opened almost flat and turned up throws its sparks out level: a circle spreading over the floor.
        var ring = Particles.Sparks(root.Transform, new Vector3(0, 0.08f, 0), Conjure.Lighten(0.3f), 48);
        ring.Shape = ParticleShape.Cone;
        ring.ConeAngle = 84;
        ring.ShapeRadius = 0.15f;
        ring.StartSize = 0.22f;
        ring.EndSizeScale = 0.6f;
        ring.StartSpeed = 2.4f;
        ring.StartLifetime = 0.6f;
        ring.Variation = 0.2f;
        ring.GravityModifier = 0;
        ring.EndColor = Conjure.Shade(0.5f).WithAlpha(0);
        ring.Transform.LocalRotation = Engine.Maths.Rotations.Euler(-90, 0, 0);
        var motes = Particles.Sparks(root.Transform, new Vector3(0, 0.3f, 0), new Color(1f, 0.62f, 0.92f), 30);
        motes.StartSize = 0.15f;
        motes.StartSpeed = 1.3f;
        motes.StartLifetime = 1f;
        motes.GravityModifier = -0.5f;
        motes.ShapeRadius = 0.3f;
        var smoke = Particles.Dust(root.Transform, new Vector3(0, 0.2f, 0), Conjure.Shade(0.35f), 16);
        smoke.StartSpeed = 1.1f;
        smoke.StartLifetime = 0.9f;
        smoke.StartSize = 0.4f;
        smoke.ShapeRadius = 0.2f;
        ArtObjects.Glow(root.Transform, new Vector3(0, 0.7f, 0), Conjure, 5f, 4.5f, "Flash");
        return BurstOnce(root, SummonShowSeconds, 0.7f);
    }

    /// <summary>
    /// Makes the effect a one-shot: its clip's first frame sets off every burst below it and flares its lights,
    /// which fade over <paramref name="fadeSeconds"/>; at the clip's end the effect goes back to its pool.
    /// </summary>
    static SceneObject BurstOnce(SceneObject root, float seconds, float fadeSeconds)
    {
        var controller = new AnimatorController(root.Name);
        var end = controller.AddState(EffectOnce.EndState, new AnimationClip("End"));
        var play = new AnimationClip("Play") { Length = seconds }.Event(0, EffectCue.BurstEvent);
        controller.DefaultState = controller.AddState("Play", play).Then(end);
        root.AddComponent<EffectCue>().FadeSeconds = fadeSeconds;
        var once = root.AddComponent<EffectOnce>();
        once.ani = root.AddComponent<Animator>();
        once.ani.Controller = controller;
        return root;
    }
}
