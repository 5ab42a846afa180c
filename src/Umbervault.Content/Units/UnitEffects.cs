using Umbervault.Content.Art.Effects;
using Umbervault.Content.Art.Shapes;
using Umbervault.Content.Core.Templates;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Battle;

namespace Umbervault.Content.Units;

/// <summary>The effects of units' blows: the spark where one lands, a one-shot that goes back to its pool by itself.</summary>
public static class UnitEffects
{
    public const string HitSparkPath = "Prefab/VFX/Hit/Hit_Spark";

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
}
