using Umbervault.Content.Core.Templates;
using Umbervault.Content.Hud;
using Umbervault.Content.UI.Kit;
using Umbervault.Content.UI.Kit.Theme;
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;
using Umbervault.Game.Army.Hatchery;

namespace Umbervault.Content.Army;

/// <summary>
/// The flourish of a finished summon or upgrade behind the demon on the hatchery's stage: a warm glow swells and a
/// ring of rays bursts out, turns a while and shrinks away.
/// </summary>
internal static class HatcheryFlourish
{
    public const string IdleState = "Idle", CompleteState = "Complete", ShineState = "Shine";
    public const float BurstSeconds = 0.7f;
    const float ShineSeconds = 2.5f;

    /// <summary>The flourish over a stage of the given size, inactive until a work finishes.</summary>
    public static Animator Build(SceneObject stage, int size)
    {
        using var scope = TemplateScope.Begin();
        var root = Make.Child(stage, "Complete");
        var rays = Make.Child(root, "Rays");
        Make.Sprite(rays, HudSprites.Burst, size, size).Depth = 1;
        var glow = Make.Child(root, "Glow");
        var halo = Make.Sprite(glow, KitSprites.Glow, size, size);
        halo.Depth = 1;
        halo.Color = KitColors.TitleGold with { A = 0.8f };
        rays.Transform.LocalScale = glow.Transform.LocalScale = Vector3.Zero;
        var animator = root.AddComponent<Animator>();
        animator.Controller = Controller();
        root.SetActive(false);
        return animator;
    }

    static AnimatorController Controller()
    {
        var controller = new AnimatorController("HatcheryComplete");
        controller.AddParameter(HatcherySettingView.CompleteTrigger, AnimatorParameterType.Trigger);
        var idle = controller.AddState(IdleState, new AnimationClip(IdleState) { Loop = true }
            .Curve("Rays", TransformProperty.Scale, Key(0, 0), Key(1, 0))
            .Curve("Glow", TransformProperty.Scale, Key(0, 0), Key(1, 0)));
        // After the burst the rays turn slowly a while, then shrink away, leaving the stage to the demon.
        var shine = controller.AddState(ShineState, new AnimationClip(ShineState)
                .Curve("Rays", TransformProperty.Scale, Key(0, 0.9f), Key(ShineSeconds * 0.8f, 0.95f), Key(ShineSeconds, 0))
                .Curve("Rays", TransformProperty.Rotation, Turn(0, 0), Turn(ShineSeconds, -60))
                .Curve("Glow", TransformProperty.Scale, Key(0, 0.85f), Key(ShineSeconds * 0.8f, 0.9f), Key(ShineSeconds, 0)))
            .Then(idle);
        var burst = controller.AddState(CompleteState, new AnimationClip(CompleteState)
                .Curve("Rays", TransformProperty.Scale, Key(0, 0), Key(0.25f, 1.35f), Key(BurstSeconds, 0.9f))
                .Curve("Rays", TransformProperty.Rotation, Turn(0, 60), Turn(BurstSeconds, 0))
                .Curve("Glow", TransformProperty.Scale, Key(0, 0.2f), Key(0.18f, 1.3f), Key(BurstSeconds, 0.85f)))
            .Then(shine);
        controller.AddAnyStateTransition(burst).When(HatcherySettingView.CompleteTrigger);
        controller.DefaultState = idle;
        return controller;
    }

    static Keyframe Key(float time, float scale) => new(time, new Vector3(scale, scale, 1));

    static Keyframe Turn(float time, float degrees) => new(time, new Vector3(0, 0, degrees));
}
