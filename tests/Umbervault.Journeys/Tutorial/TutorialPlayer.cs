using Umbervault.Engine.Scene;
using Umbervault.Game.Flow;
using Umbervault.Game.Tutorial;
using Umbervault.Game.Tutorial.Chapters;
using Umbervault.Journeys.Harness;

namespace Umbervault.Journeys.Tutorial;

/// <summary>A new player in the tutorial, who taps a speech on once it has been read and otherwise where the tutorial points.</summary>
public static class TutorialPlayer
{
    public static TeachUIView? Overlay => SceneObject.FindObjectOfType<TeachUIView>();

    public static bool Speaking => Overlay is { } view && (view.LeftSpeaker?.SceneObject.ActiveInHierarchy == true || view.RightSpeaker?.SceneObject.ActiveInHierarchy == true);

    public static TeachFlowState? Chapter => MainGameController.instance?.fsm?.currentState as TeachFlowState;

    /// <summary>Plays on, tapping each speech on after it has been read, until the condition holds.</summary>
    public static Journey ReadUntil(this Journey game, Func<bool> condition, string what, int maxFrames = 30 * 240)
    {
        int frames = 0;
        while (!condition())
        {
            if (++frames > maxFrames) throw new JourneyFailedException($"The tutorial never came to {what}; it waits at step {Chapter?.index} of {Chapter?.listData.Count} of {Chapter?.GetType().Name}");
            if (Speaking)
            {
                game.Frames(50);
                if (Speaking) game.TapAt(new(640, 360));
                continue;
            }
            game.Frames(1);
        }
        return game;
    }

    public static bool In<T>() where T : TeachFlowState => Chapter is T;
}
