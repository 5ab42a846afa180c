using Umbervault.Content.Art.Effects;
using Umbervault.Content.Art.Shapes;
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;

namespace Umbervault.Content.Units;

/// <summary>
/// The effects of units: the spark where a blow lands, the pillar of hellfire the demon hero rises from when it is
/// put down in a raid, and the soul-light a summoned soldier comes out of. Each is a one-shot that goes back to its
/// pool by itself.
/// </summary>
public static class UnitEffects
{
    public const string HitSparkPath = "Prefab/VFX/Hit/Hit_Spark";
    public const string DevilShowPath = "Prefab/VFX/Devil/Devil_Show";
    public const string SummonPath = "Prefab/VFX/Summon/Summon_Show";

    /// <summary>How long the demon's arrival burns: a little longer than its jump out, so it lands in the fire.</summary>
    public const float DevilShowSeconds = 1.6f;

    /// <summary>How long a summoned soldier's coming lasts: about its own jump out.</summary>
    public const float SummonSeconds = 1.0f;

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
        var pillar = Column(root, new Color(1f, 0.42f, 0.22f), Palette.DemonRed.WithAlpha(0), 50, 10, 0.4f, 0.42f);
        pillar.Duration = 0.55f;
        pillar.EmissionRate = 90;
        pillar.MaxParticles = 160;
        pillar.StartSpeed = 3.6f;
        pillar.StartLifetime = 0.8f;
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
    /// A soldier called up by a summoner: soul-light welling up out of the floor where it stands, a ring of pale mist
    /// rolling off it and a glow that fades, so each new soldier is seen to come out of nothing.
    /// </summary>
    [Template(SummonPath)]
    static SceneObject Summon()
    {
        var root = new SceneObject("Summon_Show");
        var rise = Column(root, Palette.Soul.Lighten(0.35f), Palette.SoulDeep.WithAlpha(0), 28, 8, 0.35f, 0.2f);
        rise.StartSpeed = 2.2f;
        rise.StartLifetime = 0.6f;
        var mist = Particles.Dust(root.Transform, new Vector3(0, 0.1f, 0), Palette.Soul.Lighten(0.5f).WithAlpha(0.6f), 14);
        mist.StartSpeed = 1.4f;
        mist.StartLifetime = 0.8f;
        mist.StartSize = 0.3f;
        mist.ShapeRadius = 0.3f;
        ArtObjects.Glow(root.Transform, new Vector3(0, 0.6f, 0), Palette.Soul, 2.5f, 3f, "Flash");
        return BurstOnce(root, SummonSeconds, 0.6f);
    }

    /// <summary>A narrow cone of sparks rising off the floor, shrinking and fading from one colour to the other.</summary>
    static ParticleSystem Column(SceneObject root, Color color, Color endColor, int count, float coneAngle, float radius, float size)
    {
        var column = Particles.Sparks(root.Transform, new Vector3(0, 0.1f, 0), color, count);
        column.Shape = ParticleShape.Cone;
        column.ConeAngle = coneAngle;
        column.ShapeRadius = radius;
        column.StartSize = size;
        column.EndSizeScale = 0.3f;
        column.GravityModifier = -0.1f;
        column.EndColor = endColor;
        // The cone sends particles along +z; turned, it sends them up.
        column.Transform.LocalRotation = Engine.Maths.Rotations.Euler(-90, 0, 0);
        return column;
    }

    /// <summary>A one-shot whose clip's first frame sets off every particle system under it, then fades and ends.</summary>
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
