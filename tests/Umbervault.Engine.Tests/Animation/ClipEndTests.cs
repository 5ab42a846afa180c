/*
 * Covers the step on which a clip runs out: which pose is left, whether an event on the last
 * instant fires, and what the next state inherits. Most cases build a short controller around
 * Walk, hand it to Figures and stop on the very frame the state changes, through StepOutOf. The
 * last one plays the same clip through a ClipPlayer, without a controller.
 */
using Umbervault.Engine.Animation;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Animation;

public class ClipEndTests : EngineTest
{
    /// <summary>
    /// Moves the root, named by the empty path, one unit along z in 0.5 s. The event sits exactly
    /// on the end, where it could easily be missed or fired twice.
    /// </summary>
    static AnimationClip Walk() => new AnimationClip("walk") { Length = 0.5f }
        .Curve("", TransformProperty.Position, new Keyframe(0, Vector3.Zero), new Keyframe(0.5f, new Vector3(0, 0, 1)))
        .Event(0.5f, "Step");

    [Fact]
    public void An_event_at_the_end_of_a_state_fires_once_before_the_follow_on_state_takes_over()
    {
        var controller = new AnimatorController("worker");
        controller.AddState("Walk", Walk()).Then(controller.AddState("Rest"));
        var (animator, _, events) = Figures.Build(controller);

        // A full second, twice the clip's length, leaves room for a second Step to show up if one
        // were fired.
        Frames(30);

        Assert.Equal(["Step"], events.Calls);
        Assert.True(animator.GetCurrentStateInfo().IsName("Rest"));
    }

    /// <summary>Steps until the animator leaves the state; the frame it does is the one looked at.</summary>
    static void StepOutOf(Animator animator, string state)
    {
        // The limit of 60 frames, four times Walk's length, turns a state that never ends into a
        // failed assertion instead of an endless loop.
        for (int i = 0; i < 60 && animator.GetCurrentStateInfo().IsName(state); i++) Frames(1);
        Assert.False(animator.GetCurrentStateInfo().IsName(state));
    }

    [Theory]
    [InlineData(false, 1f, 1f)]
    [InlineData(true, 1f, 1f)]
    [InlineData(false, 0.5f, 0.5f)]
    public void A_state_left_by_exit_time_for_one_without_a_clip_shows_its_pose_at_the_exit_on_that_step(bool loop, float exitTime, float reached)
    {
        var controller = new AnimatorController("worker");
        var walk = Walk();
        walk.Loop = loop;
        // At exit time 0.5 the state ends at 0.25 s. The eighth frame reaches about 0.267 s, where
        // the walk would stand at z 0.533, yet the pose must be the one at the exit, exactly 0.5.
        // For the looping clip the pose must be the end, not the wrapped start.
        controller.AddState("Walk", walk).Then(controller.AddState("Rest"), exitTime);
        var (animator, _, events) = Figures.Build(controller);
        var body = animator.SceneObject.Transform;

        StepOutOf(animator, "Walk");

        Assert.True(animator.GetCurrentStateInfo().IsName("Rest"));
        Assert.Equal(new Vector3(0, 0, reached), body.LocalPosition);
        // Rest has no clip and so writes no pose; the body stays where the walk left it.
        Frames(30);
        Assert.Equal(new Vector3(0, 0, reached), body.LocalPosition);
        // Leaving at 0.25 s never reaches the event at 0.5 s.
        Assert.Equal(exitTime < 1 ? [] : ["Step"], events.Calls);
    }

    [Fact]
    public void A_state_left_by_exit_time_for_one_with_a_clip_ends_what_the_next_does_not_key_and_the_next_starts_from_its_own_start()
    {
        var controller = new AnimatorController("worker");
        var walk = Walk().Curve("", TransformProperty.Scale, new Keyframe(0, Vector3.One), new Keyframe(0.5f, new Vector3(2, 2, 2)));
        // Turn keys position but not scale. Position must therefore jump to its first key, z 3,
        // while scale keeps the walk's last value of 2.
        var turn = new AnimationClip("turn")
            .Curve("", TransformProperty.Position, new Keyframe(0, new Vector3(0, 0, 3)), new Keyframe(1, new Vector3(0, 0, 4)));
        controller.AddState("Walk", walk).Then(controller.AddState("Turn", turn));
        var (animator, _, events) = Figures.Build(controller);
        var body = animator.SceneObject.Transform;

        StepOutOf(animator, "Walk");

        Assert.True(animator.GetCurrentStateInfo().IsName("Turn"));
        // Time left over from the step that ended Walk is not carried into Turn.
        Assert.Equal(0, animator.GetCurrentStateInfo().NormalizedTime);
        Assert.Equal(new Vector3(0, 0, 3), body.LocalPosition);
        Assert.Equal(new Vector3(2, 2, 2), body.LocalScale);
        Assert.Equal(["Step"], events.Calls);
    }

    [Fact]
    public void A_clip_player_plays_a_named_clip_through_fires_its_end_event_once_and_holds_the_last_pose()
    {
        var worker = new SceneObject("Worker");
        var events = worker.AddComponent<EventReceiver>();
        var player = worker.AddComponent<ClipPlayer>().AddClip(Walk());

        // An unknown clip name is reported by the return value and starts nothing.
        Assert.False(player.Play("fly"));
        Assert.True(player.Play("walk"));
        Frames(8);
        Assert.True(player.IsPlayingClip("walk"));
        // With the 8 frames before, 38 frames run well past the clip's 15, so a repeated event or
        // a lost pose would show.
        Frames(30);

        Assert.Equal(["Step"], events.Calls);
        Assert.False(player.IsPlaying);
        Assert.Equal(new Vector3(0, 0, 1), worker.Transform.LocalPosition);
    }
}
