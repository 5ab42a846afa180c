using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Animation;

public class ClipEndTests : EngineTest
{
    static AnimationClip Walk() => new AnimationClip("walk") { Length = 0.5f }
        .Curve("", TransformProperty.Position, new Keyframe(0, Vector3.Zero), new Keyframe(0.5f, new Vector3(0, 0, 1)))
        .Event(0.5f, "Step");

    [Fact]
    public void An_event_at_the_end_of_a_state_fires_once_before_the_follow_on_state_takes_over()
    {
        var controller = new AnimatorController("worker");
        controller.AddState("Walk", Walk()).Then(controller.AddState("Rest"));
        var (animator, _, events) = Figures.Build(controller);

        Frames(30);

        Assert.Equal(["Step"], events.Calls);
        Assert.True(animator.GetCurrentStateInfo().IsName("Rest"));
    }

    [Fact]
    public void A_clip_player_plays_a_named_clip_through_fires_its_end_event_once_and_holds_the_last_pose()
    {
        var worker = new SceneObject("Worker");
        var events = worker.AddComponent<EventReceiver>();
        var player = worker.AddComponent<ClipPlayer>().AddClip(Walk());

        Assert.False(player.Play("fly"));
        Assert.True(player.Play("walk"));
        Frames(8);
        Assert.True(player.IsPlayingClip("walk"));
        Frames(30);

        Assert.Equal(["Step"], events.Calls);
        Assert.False(player.IsPlaying);
        Assert.Equal(new Vector3(0, 0, 1), worker.Transform.LocalPosition);
    }
}
