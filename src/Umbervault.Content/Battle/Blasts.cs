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
/// Bursts that strike everything around them: the hellfire that a demon's bomb ends in hurts every enemy within
/// its reach once and throws the survivors a step back from where they face.
/// </summary>
public static class Blasts
{
    public const string HellfirePath = "Prefab/VFX/Hit/Blast_Hellfire";

    /// <summary>How far the burst reaches; a room the bomb bursts against and those fighting beside it are caught.</summary>
    public const float HellfireRadius = 3f;

    /// <summary>How far, in cells, a survivor is thrown back; a step, so that nobody lands deep in the rock.</summary>
    public const int KnockBack = 1;

    static readonly Vector3 Low = new(0, 0.4f, 0);

    /// <summary>The demon's hellfire: embers and a flame-bright core low over the floor, and smoke.</summary>
    [Template(HellfirePath)]
    static SceneObject Hellfire() => Burst("Blast_Hellfire", HellfireRadius, 0.7f, new HurtEffect
    {
        hitEffect = Templates.Get(Units.UnitEffects.HitSparkPath),
        hitMove = new HitMove { hitType = HitMoveType.Tween, moveDir = HitMoveDir.Back, power = KnockBack, time = 0.25f, easeType = Ease.OutQuad },
    }, root =>
    {
        Spray(root, Low, Palette.Ember, 36, size: 0.35f, speed: 4.5f, seconds: 0.5f);
        Spray(root, Low, Palette.Flame.Lighten(0.4f), 8, size: 0.9f, speed: 0.8f, seconds: 0.25f);
        Particles.Dust(root, Vector3.Zero, Palette.Ash, 12).PlayOnEnable = true;
    });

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
