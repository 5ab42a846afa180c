/*
 * Runs object tweens frame by frame and checks their timing, callbacks, end values and easing.
 * Each test creates tweens on fresh scene objects, advances with Frames at 30 frames a second,
 * then inspects the transforms and what the callbacks recorded. Durations therefore translate to
 * frames: 0.1 seconds is three of them.
 */
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Tweens;

namespace Umbervault.Engine.Tests.Tweens;

public class ObjectTweenTests : EngineTest
{
    public static TheoryData<string> Kinds => ["value", "move", "moveBy", "path", "pathAtSpeed", "rotate", "rotateBy", "shake"];

    /// <summary>
    /// Each name in Kinds needs an arm here, because an unknown one falls through to the shake. The
    /// pathAtSpeed arm ignores the duration; its two equal points give a path of length 0, and 0 /
    /// 5 is a duration of 0.
    /// </summary>
    static Tween Start(string kind, SceneObject target, float duration) => kind switch
    {
        "value" => ObjectTween.Value(0, 1, duration, _ => { }, target),
        "move" => ObjectTween.MoveTo(target, new Vector3(3, 0, 0), duration),
        "moveBy" => ObjectTween.MoveBy(target, new Vector3(3, 0, 0), duration),
        "path" => ObjectTween.MovePath(target, [Vector3.Zero, new Vector3(3, 0, 0)], duration),
        "pathAtSpeed" => ObjectTween.MovePathAtSpeed(target, [new Vector3(3, 0, 0), new Vector3(3, 0, 0)], 5),
        "rotate" => ObjectTween.RotateTo(target, new Vector3(0, 90, 0), duration),
        "rotateBy" => ObjectTween.RotateBy(target, new Vector3(0, 90, 0), duration),
        _ => ObjectTween.ShakePosition(target, Vector3.One, duration),
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_tween_of_no_duration_finishes_at_its_first_step_and_calls_back_once(string kind)
    {
        var target = new SceneObject("Rig");
        int steps = 0, ends = 0;
        // The callbacks are attached after the tween is created, so even a zero-length tween must
        // wait for its first frame before finishing.
        var tween = Start(kind, target, 0).OnStep(() => steps++).OnComplete(() => ends++);

        // One frame is enough to finish; the other two would expose a callback that fires again.
        Frames(3);

        Assert.False(tween.IsRunning);
        Assert.False(ObjectTween.IsRunning(target));
        Assert.Equal((1, 1), (steps, ends));
        Assert.Equal(1f, tween.Progress);
    }

    [Fact]
    public void A_path_at_speed_takes_its_length_over_the_speed()
    {
        var flyer = new SceneObject("Bolt");
        bool done = false;
        var tween = ObjectTween.MovePathAtSpeed(flyer, [Vector3.Zero, new Vector3(10, 0, 0)], 5, orientToPath: true)
            .OnComplete(() => done = true);

        // The path is 10 units long at 5 units a second, which gives 2 seconds, or 60 frames.
        Assert.Equal(2f, tween.Duration, 3);
        Frames(30);
        // Halfway in time is halfway along the path, so the motion is even; a quadratic ease-in
        // would have reached only 2.5.
        Assert.Equal(5f, flyer.Transform.Position.X, 1);
        // The path runs along positive X, and a yaw of 90 degrees faces that way.
        Assert.Equal(90f, flyer.Transform.EulerAngles.Y, 1);
        Assert.False(done);
        Frames(30);
        Assert.True(done);
        Assert.Equal(10f, flyer.Transform.Position.X, 3);
    }

    [Fact]
    public void An_up_path_rises_through_its_middle_point_and_lands_where_it_started()
    {
        var unit = new SceneObject("Imp");
        unit.Transform.Position = new Vector3(4, 0, 7);
        var start = unit.Transform.Position;
        float highest = 0;
        ObjectTween.MovePath(unit, [start, start + new Vector3(0, 2, 0), start], 0.5f)
            .OnStep(() => highest = MathF.Max(highest, unit.Transform.Position.Y));

        // The tween lasts 15 frames, so 20 run past its end and any drift after landing would
        // show.
        Frames(20);

        // The height is sampled once per frame and may miss the exact peak of 2, so the lower
        // bound leaves some room.
        Assert.InRange(highest, 1.8f, 2.01f);
        Assert.Equal(start.X, unit.Transform.Position.X, 3);
        Assert.Equal(start.Y, unit.Transform.Position.Y, 3);
        Assert.False(ObjectTween.IsRunning(unit));
    }

    [Fact]
    public void Step_callbacks_run_every_frame_before_the_end_callbacks_which_run_once()
    {
        var rig = new SceneObject("Rig");
        var receiver = rig.AddComponent<Tests.Animation.EventReceiver>();
        var journal = new List<string>();
        var values = new List<float>();
        // The 0.1 seconds take three frames, so the journal holds three steps followed by one end.
        ObjectTween.Value(0, 10, 0.1f, values.Add, rig)
            .OnStep(() => journal.Add("step"))
            .OnComplete(() => journal.Add("end"))
            .OnCompleteMessage("Shake", 3);

        Frames(10);

        Assert.Equal(["step", "step", "step", "end"], journal);
        Assert.Equal(10f, values[^1]);
        // Equality with the sorted copy means that the values never went backwards.
        Assert.True(values.SequenceEqual(values.Order()));
        Assert.Equal(["Shake:3"], receiver.Calls);
    }

    [Fact]
    public void A_move_by_goes_along_the_objects_own_axes_and_two_at_once_add_up()
    {
        var unit = new SceneObject("Imp");
        unit.Transform.EulerAngles = new Vector3(0, 90, 0);
        // With a yaw of 90 degrees the object's own negative Z points along world negative X, so
        // this move adds (-2, 0, 0). The second is given in world space and adds (0, 1, 0).
        ObjectTween.MoveBy(unit, new Vector3(0, 0, -2), 0.2f).SetEase(Ease.OutCubic);
        ObjectTween.MoveBy(unit, new Vector3(0, 1, 0), 0.3f, Space.World).SetEase(Ease.InOutBack);

        // Twelve frames are 0.4 seconds, longer than both tweens, so their different eases no
        // longer affect the sum.
        Frames(12);

        Assert.Equal(new Vector3(-2, 1, 0), unit.Transform.Position, new Vector3Comparer(1e-3f));
    }

    [Fact]
    public void A_tween_ends_silently_when_its_object_goes_and_waits_at_time_scale_0_unless_it_ignores_it()
    {
        var doomed = new SceneObject("Doomed");
        bool ended = false;
        ObjectTween.MoveTo(doomed, Vector3.One, 1).OnComplete(() => ended = true);
        // The object goes before the first frame, so its tween is dropped without its completion
        // callback.
        SceneObject.DestroyImmediate(doomed);

        var paused = new SceneObject("Paused");
        var real = new SceneObject("Real");
        ObjectTween.MoveTo(paused, Vector3.One, 0.5f);
        ObjectTween.MoveTo(real, Vector3.One, 0.5f).IgnoreTimeScale();
        Time.TimeScale = 0;
        // Twenty frames are about 0.67 seconds of unscaled time, enough for the 0.5-second tween
        // that ignores the scale, while the paused one stays at its start and still counts as
        // running.
        Frames(20);

        Assert.False(ended);
        Assert.Equal(Vector3.Zero, paused.Transform.Position);
        Assert.True(ObjectTween.IsRunning(paused));
        Assert.Equal(Vector3.One, real.Transform.Position);
    }

    [Fact]
    public void A_shake_puts_the_object_back_however_it_was_moved_meanwhile()
    {
        var holder = new SceneObject("CameraHolder");
        ObjectTween.ShakePosition(holder, new Vector3(0.5f, 0.5f, 0), 0.3f);
        ObjectTween.MoveBy(holder, new Vector3(1, 0, 0), 0.2f, Space.World);

        Frames(5);
        // The move is along X only, so a Y offset can only come from the shake.
        Assert.NotEqual(0f, holder.Transform.LocalPosition.Y);
        // After 15 frames both tweens are over. The shake must take away just its own offset, not
        // restore the starting position, or the move's 1 unit would be lost.
        Frames(10);

        Assert.Equal(new Vector3(1, 0, 0), holder.Transform.LocalPosition, new Vector3Comparer(1e-4f));
    }

    /// <summary>
    /// At 0.5, InQuad gives 0.5 squared, 0.25, and OutCubic gives 1 minus 0.5 cubed, 0.875.
    /// InOutBack is checked only at its ends, as it overshoots in between.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutExpo, 0.5f, 0.5f)]
    [InlineData(Ease.InOutBack, 0f, 0f)]
    [InlineData(Ease.InOutBack, 1f, 1f)]
    public void Eases_run_from_0_to_1(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    /// <summary>
    /// InQuad has to stay the enum's zero value, since an ease left unset reads as that.
    /// </summary>
    [Fact]
    public void The_default_ease_setting_is_ease_in_quadratic() => Assert.Equal(Ease.InQuad, default(Ease));
}
