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

    static AnimationClip Scale(string name, string path, bool loop, params (float Time, float Scale)[] keys) =>
        new AnimationClip(name) { Loop = loop }.Curve(path, TransformProperty.Scale, [.. keys.Select(k => new Keyframe(k.Time, new Vector3(k.Scale, k.Scale, 1)))]);
}
