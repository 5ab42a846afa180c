using Umbervault.Engine.Animation;
using Umbervault.Game.Social.Mail;

namespace Umbervault.Content.Social.Mail;

/// <summary>
/// The mailbox's coming and going. "In": once the frame has eased in, the title plate pops onto its edge. "Out": the
/// frame swells a touch and shrinks away, then the animator rests in "Idle" again, which tells the window it may go.
/// Resting leaves the frame alone, so the window's own opening ease keeps it.
/// </summary>
internal static class MailClips
{
    public const float InSeconds = 0.34f, OutSeconds = 0.18f;

    public static AnimatorController Window(string framePath, string platePath)
    {
        var controller = new AnimatorController("MailBox");
        controller.AddParameter(MailUIView.InTrigger, AnimatorParameterType.Trigger);
        controller.AddParameter(MailUIView.OutTrigger, AnimatorParameterType.Trigger);
        // Resting holds the plate at its size, so a pop cut short by its last frame does not leave it a shade large.
        var idle = controller.AddState(MailUIView.IdleState, new AnimationClip(MailUIView.IdleState) { Loop = true, Length = 1 }
            .Curve(platePath, TransformProperty.Scale, Key(0, 1)));
        var inState = controller.AddState(MailUIView.InTrigger, new AnimationClip(MailUIView.InTrigger)
                .Curve(platePath, TransformProperty.Scale, Key(0, 0.4f), Key(0.12f, 0.4f), Key(0.26f, 1.12f), Key(InSeconds, 1)))
            .Then(idle);
        var outState = controller.AddState(MailUIView.OutTrigger, new AnimationClip(MailUIView.OutTrigger)
                .Curve(framePath, TransformProperty.Scale, Key(0, 1), Key(0.05f, 1.03f), Key(OutSeconds, 0.6f)))
            .Then(idle);
        controller.AddAnyStateTransition(inState).When(MailUIView.InTrigger);
        controller.AddAnyStateTransition(outState).When(MailUIView.OutTrigger);
        controller.DefaultState = idle;
        return controller;
    }

    static Keyframe Key(float time, float scale) => new(time, new Vector3(scale, scale, 1));
}
