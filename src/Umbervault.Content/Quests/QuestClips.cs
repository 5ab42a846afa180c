using Umbervault.Engine.Animation;
using Umbervault.Game.Quests;

namespace Umbervault.Content.Quests;

/// <summary>A claimed quest bar's send-off: it swells, flashes its frame and shrinks away, then rests again.</summary>
internal static class QuestClips
{
    public const string IdleState = "Idle";
    public const float ReceiveSeconds = 0.45f;

    public static AnimatorController Receive(string facePath)
    {
        var controller = new AnimatorController("QuestReceive");
        controller.AddParameter(UIQuestBar.ReceiveTrigger, AnimatorParameterType.Trigger);
        var idle = controller.AddState(IdleState, Scale(IdleState, facePath, true, (0, 1), (1, 1)));
        var receive = controller.AddState(UIQuestBar.ReceiveState,
            Scale(UIQuestBar.ReceiveState, facePath, false, (0, 1), (0.12f, 1.04f), (0.3f, 0.9f), (ReceiveSeconds, 0.02f))).Then(idle);
        controller.AddAnyStateTransition(receive).When(UIQuestBar.ReceiveTrigger);
        controller.DefaultState = idle;
        return controller;
    }

    /// <summary>
    /// The daily page's "+N" of activity points: it springs up from nothing past its size and settles, so the
    /// gain catches the eye as the bars are sent off.
    /// </summary>
    public static AnimatorController Jump()
    {
        var controller = new AnimatorController("QuestIncrease");
        controller.AddParameter(UIQuestSubPanel.IncreaseTrigger, AnimatorParameterType.Trigger);
        var idle = controller.AddState(IdleState, Scale(IdleState, "", true, (0, 1), (1, 1)));
        var jump = controller.AddState(UIQuestSubPanel.IncreaseTrigger,
            Scale(UIQuestSubPanel.IncreaseTrigger, "", false, (0, 0.2f), (0.14f, 1.45f), (0.28f, 0.9f), (JumpSeconds, 1))).Then(idle);
        controller.AddAnyStateTransition(jump).When(UIQuestSubPanel.IncreaseTrigger);
        controller.DefaultState = idle;
        return controller;
    }

    public const float JumpSeconds = 0.42f;

    static AnimationClip Scale(string name, string path, bool loop, params (float Time, float Scale)[] keys) =>
        new AnimationClip(name) { Loop = loop }.Curve(path, TransformProperty.Scale, [.. keys.Select(k => new Keyframe(k.Time, new Vector3(k.Scale, k.Scale, 1)))]);
}
