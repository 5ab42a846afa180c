using Umbervault.Engine.Animation;
using Umbervault.Game.Army.Hatchery;

namespace Umbervault.Content.Army;

/// <summary>
/// The hatchery window's going: on "Out" its frame swells a touch and shrinks away, then the animator rests in
/// "Idle" again, which tells the window it may close. Resting leaves the frame alone, so the window's own opening
/// ease has it.
/// </summary>
internal static class HatcheryClips
{
    public const float OutSeconds = 0.18f;

    public static AnimatorController Window(string framePath)
    {
        var controller = new AnimatorController("HatcheryWindow");
        controller.AddParameter(HatcheryUIView.OutTrigger, AnimatorParameterType.Trigger);
        var idle = controller.AddState(HatcheryUIView.IdleState, new AnimationClip(HatcheryUIView.IdleState) { Loop = true, Length = 1 });
        var outState = controller.AddState(HatcheryUIView.OutState, new AnimationClip(HatcheryUIView.OutState)
                .Curve(framePath, TransformProperty.Scale, Key(0, 1), Key(0.05f, 1.03f), Key(OutSeconds, 0.6f)))
            .Then(idle);
        controller.AddAnyStateTransition(outState).When(HatcheryUIView.OutTrigger);
        controller.DefaultState = idle;
        return controller;
    }

    static Keyframe Key(float time, float scale) => new(time, new Vector3(scale, scale, 1));
}
