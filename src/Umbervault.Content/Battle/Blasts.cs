using Umbervault.Content.Art.Effects;
using Umbervault.Content.Art.Shapes;
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Tweens;
using Umbervault.Game.Battle;

namespace Umbervault.Content.Battle;

/// <summary>
/// Bursts that strike everything around them, each enemy within its reach once: the hellfire of Grimmaw's stomp
/// (and of the bomb), which throws the survivors a step back from where they face and flings the bodies of those it
/// kills away from the demon; Vesper's soul snare and Morrowgast's glacier, which leave them where they stand for the
/// skill's freeze to hold; and Stormhorn's lightning, which jolts them up off the floor and drops them where they stood.
/// </summary>
public static class Blasts
{
    public const string HellfirePath = "Prefab/VFX/Hit/Blast_Hellfire";

    public static string PathOf(string blast) => "Prefab/VFX/Hit/" + blast;

    public const string Hellfire = "Blast_Hellfire";
    public const string SoulSnarePath = "Prefab/VFX/Hit/Blast_SoulSnare";
    public const string GlacierPath = "Prefab/VFX/Hit/Blast_Glacier";
    public const string StormPath = "Prefab/VFX/Hit/Blast_Storm";

    /// <summary>Morrowgast's frost, paler than his skin so that it reads against him.</summary>
    public static readonly Color Ice = new(0.72f, 0.9f, 1f);

    /// <summary>How far the skill bursts that hold their victims reach: a crowd around the target, a little less than the hellfire.</summary>
    public const float HoldRadius = 2.5f;

    /// <summary>How far the burst reaches; a room the bomb bursts against and those fighting beside it are caught.</summary>
    public const float HellfireRadius = 3f;

    /// <summary>How far, in cells, a survivor is thrown back; a step, so that nobody lands deep in the rock.</summary>
    public const int KnockBack = 1;

    /// <summary>
    /// The blast that flings a body the hellfire kills away from the demon. It weakens with the distance, so one slain
    /// at his feet skids a cell or so across the floor and one at the edge of the burst hardly stirs.
    /// </summary>
    public const int BodyThrow = 700;

    /// <summary>
    /// How far above the demon's feet, in cells, the blast that flings the bodies goes off: over his head, so that it
    /// drives them down and out along the floor. Going off at his feet it would throw one slain close by ten cells
    /// high, over the rock, and a score of cells away.
    /// </summary>
    public const float BodyThrowHeight = 2;

    /// <summary>How high, in cells, the lightning jolts a survivor; it lands where it stood, so the freeze holds.</summary>
    public const int Jolt = 1;

    static readonly Vector3 Low = new(0, 0.4f, 0);

    /// <summary>The demon's hellfire: embers and a flame-bright core low over the floor, and smoke.</summary>
    [Template(HellfirePath)]
    static SceneObject HellfireTemplate() => Burst(Hellfire, HellfireRadius, 0.7f, new HurtEffect
    {
        hitEffect = Templates.Get(Units.UnitEffects.HitSparkPath),
        hitMove = new HitMove { hitType = HitMoveType.Tween, moveDir = HitMoveDir.Back, power = KnockBack, time = 0.25f, easeType = Ease.OutQuad },
        deadMove = new HitMove { hitType = HitMoveType.Physical, power = BodyThrow, centerOffset = new Vector3(0, BodyThrowHeight, 0) },
    }, root =>
    {
        Spray(root, Low, Palette.Ember, 36, size: 0.35f, speed: 4.5f, seconds: 0.5f);
        Spray(root, Low, Palette.Flame.Lighten(0.4f), 8, size: 0.9f, speed: 0.8f, seconds: 0.25f);
        Particles.Dust(root, Vector3.Zero, Palette.Ash, 12).PlayOnEnable = true;
    });

    /// <summary>Vesper's snare: teal wisps that spring out and hang in the air, and a ring of motes that lingers.</summary>
    [Template(SoulSnarePath)]
    static SceneObject SoulSnare() => Burst("Blast_SoulSnare", HoldRadius, 0.8f, Held(), root =>
    {
        Spray(root, Low, Palette.Soul, 28, size: 0.3f, speed: 3f, seconds: 0.6f);
        Spray(root, Low, Palette.SoulDeep.Lighten(0.3f), 10, size: 0.7f, speed: 0.6f, seconds: 0.5f);
        var motes = Particles.Motes(root, Vector3.Zero, Palette.Soul, HoldRadius * 0.8f, rate: 30);
        motes.PlayOnEnable = true;
        motes.StartSize = 0.14f;
    });

    /// <summary>Morrowgast's glacier: ice splinters flung low and a cold mist that settles.</summary>
    [Template(GlacierPath)]
    static SceneObject Glacier() => Burst("Blast_Glacier", HoldRadius, 0.8f, Held(), root =>
    {
        Spray(root, Low, Ice, 32, size: 0.28f, speed: 4f, seconds: 0.45f);
        Spray(root, Low, Color.White, 8, size: 0.8f, speed: 0.7f, seconds: 0.3f);
        Particles.Dust(root, Vector3.Zero, Ice.Shade(0.85f), 14).PlayOnEnable = true;
    });

    /// <summary>Stormhorn's lightning: gold sparks cracking out fast in every direction, with a bright core.</summary>
    [Template(StormPath)]
    static SceneObject Storm() => Burst("Blast_Storm", HellfireRadius, 0.5f, Jolted(), root =>
    {
        Spray(root, Low, Palette.Gold, 40, size: 0.22f, speed: 7f, seconds: 0.3f);
        Spray(root, Low, new Color(1f, 0.97f, 0.75f), 6, size: 1f, speed: 0.5f, seconds: 0.18f);
    });

    /// <summary>The blow of a burst that holds: a spark on each victim and no move, so the freeze keeps them in place.</summary>
    static HurtEffect Held() => new() { hitEffect = Templates.Get(Units.UnitEffects.HitSparkPath) };

    /// <summary>The lightning's blow: a spark and a jolt up and straight down again, on the spot the freeze holds.</summary>
    static HurtEffect Jolted() => new()
    {
        hitEffect = Templates.Get(Units.UnitEffects.HitSparkPath),
        hitMove = new HitMove { hitType = HitMoveType.Tween, moveDir = HitMoveDir.Up, power = Jolt, time = 0.3f, easeType = Ease.OutQuad },
    };

    /// <summary>
    /// A burst that strikes once what stands within <paramref name="radius"/>: its volume flies on the projectiles'
    /// layer, which never meets a unit's range volume, so each one is struck by its body alone. It plays for
    /// <paramref name="seconds"/> and is gone; <paramref name="look"/> dresses it in its particles.
    /// </summary>
    public static SceneObject Burst(string name, float radius, float seconds, HurtEffect hurt, Action<Transform> look)
    {
        var root = new SceneObject(name) { Layer = Layers.NameToLayer("FlyItem") };
        look(root.Transform);
        var volume = root.AddComponent<SphereCollider>();
        volume.IsTrigger = true;
        volume.Radius = radius;
        var controller = new AnimatorController(name);
        var end = controller.AddState(EffectOnce.EndState, new AnimationClip("End"));
        controller.DefaultState = controller.AddState("Play", new AnimationClip("Play") { Length = seconds }).Then(end);
        var once = root.AddComponent<EffectOnce>();
        once.hurtEffect = hurt;
        once.ani = root.AddComponent<Animator>();
        once.ani.Controller = controller;
        return root;
    }

    /// <summary>One spray of a burst's sparks, thrown out as it goes off.</summary>
    public static ParticleSystem Spray(Transform parent, Vector3 at, Color color, int count, float size, float speed, float seconds)
    {
        var sparks = Particles.Sparks(parent, at, color, count);
        sparks.PlayOnEnable = true;
        sparks.StartSize = size;
        sparks.StartSpeed = speed;
        sparks.StartLifetime = seconds;
        return sparks;
    }
}
