using Umbervault.Content.Art.Effects;
using Umbervault.Content.Art.Shapes;
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Physics;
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

    /// <summary>The burst's volume flies on the projectiles' layer, never meeting a range volume, so each enemy is struck once, by its body.</summary>
    [Template(HellfirePath)]
    static SceneObject Hellfire()
    {
        var root = new SceneObject("Blast_Hellfire") { Layer = Layers.NameToLayer("FlyItem") };
        var fire = Particles.Sparks(root.Transform, Low, Palette.Ember, 36);
        fire.PlayOnEnable = true;
        fire.StartSize = 0.35f;
        fire.StartSpeed = 4.5f;
        fire.StartLifetime = 0.5f;
        var core = Particles.Sparks(root.Transform, Low, Palette.Flame.Lighten(0.4f), 8);
        core.PlayOnEnable = true;
        core.StartSize = 0.9f;
        core.StartSpeed = 0.8f;
        core.StartLifetime = 0.25f;
        var smoke = Particles.Dust(root.Transform, Vector3.Zero, Palette.Ash, 12);
        smoke.PlayOnEnable = true;
        var volume = root.AddComponent<SphereCollider>();
        volume.IsTrigger = true;
        volume.Radius = HellfireRadius;
        var controller = new AnimatorController("Blast_Hellfire");
        var end = controller.AddState(EffectOnce.EndState, new AnimationClip("End"));
        controller.DefaultState = controller.AddState("Play", new AnimationClip("Play") { Length = 0.7f }).Then(end);
        var once = root.AddComponent<EffectOnce>();
        once.hurtEffect = new HurtEffect
        {
            hitEffect = Templates.Get(Units.UnitEffects.HitSparkPath),
            hitMove = new HitMove { hitType = HitMoveType.Tween, moveDir = HitMoveDir.Back, power = KnockBack, time = 0.25f, easeType = Ease.OutQuad },
        };
        once.ani = root.AddComponent<Animator>();
        once.ani.Controller = controller;
        return root;
    }
}
