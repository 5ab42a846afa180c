/*
 * Drives an Animator through the figure built by Figures and checks its states, transitions,
 * parameters, clip events and lifecycle. A test starts a state with Play or a parameter, steps
 * time with Frames, then reads the current state, the arm's transform or the calls EventReceiver
 * wrote down. The frame counts rest on a step of a thirtieth of a second: 15 frames play the 0.5 s
 * attack clip and 30 frames one round of idle. Changing a clip length or event time in Figures
 * therefore shifts the counts here.
 */
using Umbervault.Engine.Animation;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Animation;

public class AnimatorTests : EngineTest
{
    [Theory]
    [InlineData("Attack")]
    [InlineData("Base Layer.Attack")]
    public void A_played_state_is_current_at_once_and_answers_to_its_short_name_and_full_path(string name)
    {
        var (animator, _, _) = Figures.Build();
        animator.Play(name);
        var info = animator.GetCurrentStateInfo(0);
        Assert.True(info.IsName("Attack"));
        Assert.True(info.IsName("Base Layer.Attack"));
        Assert.False(info.IsName("Idle"));
        // The hash comes from the full path even when the state was played by its short name.
        Assert.Equal(Animator.StringToHash("Base Layer.Attack"), info.FullPathHash);
    }

    [Fact]
    public void Playing_the_current_state_again_does_not_restart_it_and_an_unknown_name_does_nothing()
    {
        var (animator, arm, _) = Figures.Build();
        animator.Play("Attack");
        Frames(6);
        // Six frames are 0.2 s of a 0.5 s clip, so about 0.4 has been played, well clear of the
        // 0.3 asked for below.
        float reached = animator.GetCurrentStateInfo().NormalizedTime;
        var pose = arm.LocalPosition;
        Assert.True(reached > 0.3f);

        // No frame is stepped between these calls and the checks, so a restart would show as a
        // time of 0 and a changed pose. Unknown names and hashes must neither throw nor disturb
        // the state.
        animator.Play("Attack");
        animator.Play("NoSuchState");
        animator.Play(Animator.StringToHash("NoSuchState"));
        animator.SetTrigger("NoSuchTrigger");

        Assert.True(animator.GetCurrentStateInfo().IsName("Attack"));
        Assert.Equal(reached, animator.GetCurrentStateInfo().NormalizedTime);
        Assert.Equal(pose, arm.LocalPosition);
    }

    [Fact]
    public void A_trigger_moves_on_within_the_call_and_is_used_up()
    {
        var (animator, _, _) = Figures.Build();
        animator.SetTrigger("Attack");
        Assert.True(animator.GetCurrentStateInfo().IsName("Attack"));
        // The transition consumes the trigger; left set, it would fire again as soon as the figure
        // was back in Idle.
        Assert.False(animator.GetBool("Attack"));

        // Run is reachable from Idle alone, so the figure is put back there first. Both changes of
        // the bool take effect without a frame in between.
        animator.Play("Idle");
        animator.SetBool("Run", true);
        Assert.True(animator.GetCurrentStateInfo().IsName("Run"));
        animator.SetBool("Run", false);
        Assert.True(animator.GetCurrentStateInfo().IsName("Idle"));
    }

    [Fact]
    public void A_state_goes_on_to_its_follow_on_when_played_through_and_End_holds()
    {
        var (animator, _, _) = Figures.Build();
        animator.Play("Attack");
        // Fourteen frames stop just short of the clip's 0.5 s, and the fifteenth completes it.
        Frames(14);
        Assert.True(animator.GetCurrentStateInfo().IsName("Attack"));
        Frames(1);
        Assert.True(animator.GetCurrentStateInfo().IsName("Idle"));

        animator.Play("Dead");
        Frames(7);
        Assert.True(animator.GetCurrentStateInfo().IsName("End"));
        // End has neither a clip nor a way out, so ten more seconds leave it current.
        Frames(300);
        Assert.True(animator.GetCurrentStateInfo().IsName("Base Layer.End"));
    }

    [Fact]
    public void Clip_events_call_methods_by_name_with_their_argument_at_their_time()
    {
        var (animator, _, events) = Figures.Build();
        animator.Play("Attack");
        // HitTarget lies at 0.2 s and is called on the seventh frame, not the sixth.
        Frames(6);
        Assert.Empty(events.Calls);
        Frames(1);
        Assert.Equal(["HitTarget"], events.Calls);
        Frames(8);
        // Figures adds the 0.3 s event before the 0.2 s one, yet the calls come in order of time.
        // The text argument is fitted to the method: "atk012,0.5" arrives whole as a string, while
        // "2" reaches Shake as an int.
        Assert.Equal(["HitTarget", "PlaySound:atk012,0.5", "Shake:2"], events.Calls);
    }

    [Fact]
    public void A_looping_clip_fires_its_events_every_round_and_moves_its_child_while_nothing_sees_it()
    {
        var (_, arm, events) = Figures.Build();
        Frames(15);
        // Half a second into a swing of 90 degrees a second gives 45 degrees. The scene has no
        // camera, so the pose cannot depend on the figure being in view.
        Assert.Equal(45f, arm.LocalEulerAngles.Z, 1f);
        Frames(75);
        // 90 frames in total are three rounds of one second, with one Step at the middle of each.
        Assert.Equal(["Step", "Step", "Step"], events.Calls);
    }

    [Fact]
    public void A_failing_event_handler_is_logged_and_the_animator_goes_on()
    {
        // EventReceiver.Boom throws. The clip lasts 0.2 s, so the ten frames below also cover the
        // move to the follow-on state.
        var clip = new AnimationClip("boom") { Length = 0.2f }.Event(0.05f, "Boom");
        var controller = new AnimatorController("boom");
        controller.AddState("Boom", clip).Then(controller.AddState("After"));
        var (animator, _, _) = Figures.Build(controller);

        Frames(10);

        // The log entry must name the object the animator sits on, which Figures calls "Imp".
        Assert.Contains(Logged, l => l.Level == LogLevel.Error && l.Text.Contains("Imp"));
        Assert.True(animator.GetCurrentStateInfo().IsName("After"));
    }

    [Fact]
    public void Reactivating_the_object_starts_over_from_the_default_state_with_default_parameters()
    {
        var (animator, _, _) = Figures.Build();
        animator.SetBool("Run", true);
        animator.Play("Dead");
        // Hiding drops both the state and the parameters; the Dead state played just before must
        // not come back.
        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);

        Assert.True(animator.GetCurrentStateInfo().IsName("Idle"));
        Assert.False(animator.GetBool("Run"));
        Assert.Equal(0f, animator.GetCurrentStateInfo().NormalizedTime);
    }

    [Fact]
    public void A_state_played_before_the_first_activation_is_kept()
    {
        // The holder is hidden before the animator is added, so Play comes ahead of the animator's
        // first activation. The start-up that follows must not replace that state with the default
        // one.
        var holder = new SceneObject("Effect");
        holder.SetActive(false);
        var animator = holder.AddComponent<Animator>();
        animator.Controller = Figures.Controller();
        animator.Play("Dead");
        holder.SetActive(true);
        Assert.True(animator.GetCurrentStateInfo().IsName("Dead"));
    }

    [Theory]
    [InlineData(0f, AnimatorUpdateMode.Normal, false)]
    [InlineData(0f, AnimatorUpdateMode.UnscaledTime, true)]
    [InlineData(2f, AnimatorUpdateMode.Normal, true)]
    public void Animators_follow_the_time_scale_unless_told_to_run_in_real_time(float scale, AnimatorUpdateMode mode, bool finishes)
    {
        var (animator, _, _) = Figures.Build();
        animator.UpdateMode = mode;
        animator.Play("Attack");
        Time.TimeScale = scale;
        // Attack needs 0.5 s. At double scale 8 frames count as 16, about 0.53 s; at scale 0 the
        // 16 frames add up only for the animator on unscaled time.
        Frames(scale == 2f ? 8 : 16);
        Assert.Equal(finishes, animator.GetCurrentStateInfo().IsName("Idle"));
    }

    [Fact]
    public void Speed_and_the_enable_switch_control_playing()
    {
        var (animator, _, _) = Figures.Build();
        animator.Play("Attack");
        animator.Speed = 0;
        Frames(30);
        Assert.True(animator.GetCurrentStateInfo().IsName("Attack"));
        animator.Speed = 1;
        animator.Enabled = false;
        Frames(30);
        // Speed 0 held the first 30 frames and the disabled component the next 30, so not even a
        // part of the clip has been played.
        Assert.Equal(0f, animator.GetCurrentStateInfo().NormalizedTime);
    }

    [Fact]
    public void Enter_and_exit_behaviours_are_told_per_animator()
    {
        var controller = Figures.Controller();
        // The behaviour is added to the shared controller before either animator is built on it;
        // both animators must still get an instance of their own.
        controller.FindState("Attack")!.AddBehaviour(new EnterExitProbe());
        var (first, _, _) = Figures.Build(controller);
        var (second, _, _) = Figures.Build(controller);

        first.Play("Attack");
        var probe = first.GetBehaviour<EnterExitProbe>()!;
        Assert.Equal((1, 0), (probe.Entered, probe.Exited));
        Frames(16);
        Assert.Equal((1, 1), (probe.Entered, probe.Exited));

        second.Play("Attack");
        // A shared probe would read 2 here, since the first animator has already entered Attack
        // once.
        Assert.Equal(1, second.GetBehaviour<EnterExitProbe>()!.Entered);
        Assert.NotSame(probe, second.GetBehaviour<EnterExitProbe>());
    }

    [Fact]
    public void Swapping_the_controller_starts_the_new_one_at_its_default_state()
    {
        var (animator, _, _) = Figures.Build();
        animator.Play("Attack");
        var other = new AnimatorController("button");
        // The state added first is the default, so the order of these two lines decides what the
        // swap lands on.
        other.AddState("Light_Off");
        other.AddState("Light_On");

        animator.Controller = other;

        Assert.True(animator.GetCurrentStateInfo().IsName("Light_Off"));
        // Attack belonged to the former controller; to the new one it is an unknown name and is
        // ignored.
        animator.Play("Attack");
        Assert.True(animator.GetCurrentStateInfo().IsName("Light_Off"));
        animator.Controller = null;
        // With no controller the state info answers to no name, and asking for it does not throw.
        Assert.False(animator.GetCurrentStateInfo().IsName("Light_Off"));
    }

    [Fact]
    public void A_clone_starts_at_the_default_state_and_drives_its_own_children()
    {
        var (animator, _, _) = Figures.Build();
        animator.Play("Attack");
        var clone = SceneObject.Instantiate(animator.SceneObject);
        var cloneAnimator = clone.GetComponent<Animator>()!;
        // The copy does not take over the Attack its source is in the middle of.
        Assert.True(cloneAnimator.GetCurrentStateInfo().IsName("Idle"));
        Frames(15);
        // The curve path "Arm" is resolved beneath the clone, so its own arm swings: 15 frames of
        // Idle make 45 degrees.
        Assert.Equal(45f, clone.Transform.Find("Arm")!.LocalEulerAngles.Z, 1f);
    }
}
