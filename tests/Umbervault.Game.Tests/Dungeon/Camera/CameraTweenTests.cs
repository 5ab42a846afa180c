/*
 * Covers the rig's eased zooms, moves and turns, and above all when their callbacks run. A test
 * starts one or more tweens, steps enough frames to reach or just miss an end, and then checks
 * both the cameras and the recorded callbacks. Callbacks are held by the rig rather than by the
 * single tween, so the end of one tween can release those of others, while a replaced zoom loses
 * its own.
 */
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Tweens;
using Umbervault.Game.Dungeon.Camera;

namespace Umbervault.Game.Tests.Dungeon.Camera;

public sealed class CameraTweenTests : CameraTest
{
    [Fact]
    public void A_tweened_zoom_moves_the_cameras_only_and_the_next_wheel_step_goes_on_from_the_stored_rate()
    {
        var rig = Rig();
        Frames(1);
        rig.UpdateZoomView(0.2f);
        var bounds = rig.rangeBounds;

        CameraManager.ZoomInByTween(0);
        Frames(31);
        Near(Down, rig.cameras[0].Transform.LocalPosition);
        // The cameras stand at the near marker, yet the stored rate is still 0.2: a tween moves
        // the view without touching rate or bounds.
        Assert.Equal(0.2f, rig.currentRate, 5);
        Assert.Equal(bounds, rig.rangeBounds);

        // Goes on from the stored 0.2 to 0.3, so the cameras go back from the near marker to
        // height 16.4 and depth -11.3.
        rig.UpdateZoomView(0.1f);
        Near(Vector3.Lerp(Up, Down, 0.3f), rig.cameras[0].Transform.LocalPosition);
    }

    // A zoom started while another still runs takes its place, whether the earlier would have ended before it or
    // after: the view goes on to the later zoom's target and stays there, and the later zoom's callback, which a
    // tutorial step waits on, runs once, when that zoom ends, neither early at the earlier's end nor never.
    [Theory]
    [InlineData(1f, 0.3f)]
    [InlineData(0.5f, 1f)]
    public void A_zoom_started_while_another_runs_takes_its_place_and_answers_at_its_own_end(float earlier, float later)
    {
        var rig = Rig();
        Frames(1);
        var answered = new List<string>();

        CameraManager.ZoomByTween(0, 1, earlier, Ease.Linear, _ => answered.Add("earlier"));
        // Leaves the earlier zoom under way when the later one starts.
        Frames(3);
        CameraManager.ZoomByTween(0.6f, 0, later, Ease.Linear, _ => answered.Add("later"));
        int frames = (int)MathF.Ceiling(later / Engine.Runtime.Time.FrameSeconds);
        // Stops just short of the later zoom's end. In the 0.5 and 1 second case the earlier end
        // has already passed by then, and must have released nothing.
        Frames(frames - 2);
        Assert.Empty(answered);
        Frames(3);
        Assert.Equal(["later"], answered);
        Near(Up, rig.cameras[0].Transform.LocalPosition);
        // Outlasts what would be left of the earlier zoom, so a tween still running would show by
        // moving the view or answering again.
        Frames(40);
        Assert.Equal(["later"], answered);
        Near(Up, rig.cameras[0].Transform.LocalPosition);
    }

    [Fact]
    public void The_end_of_any_tween_runs_every_pending_callback_in_the_order_move_zoom_turn()
    {
        Ground();
        var rig = Rig();
        Frames(1);
        var order = new List<string>();

        // Registered in the order zoom, turn, move, so the expected order cannot simply be that of
        // the calls. The zoom's callback must also be handed the rig itself.
        CameraManager.ZoomByTween(0, 1, 2, Ease.InOutExpo, r => order.Add("zoom " + ReferenceEquals(r, rig)));
        rig.LookRotateTargetByTween(3, _ => order.Add("turn"));
        rig.MoveByTween(new Vector3(1, 9, 0), 0.5f, true, _ => order.Add("move"), Ease.InOutExpo);
        // Long enough for the half-second move but not for the two-second zoom, whose callback is
        // nevertheless expected now.
        Frames(16);

        Assert.Equal(["move", "zoom True", "turn"], order);
        // The pivot turns under the rig, so the unit step shows as the rig's distance from the pivot.
        Assert.Equal(1, rig.Transform.Position.Length(), 3);
        // Lets the other tweens finish. The count stays at three, so a callback is dropped once it
        // has run.
        Frames(80);
        Assert.Equal(3, order.Count);
        Near(new Vector3(0, 270, 0), Rotations.ToEuler(rig.Transform.Parent!.LocalRotation), 0.01f);
    }

    /// <summary>
    /// The rig has to let go of the first callback before running it; clearing it afterwards would
    /// wipe the one that the callback has just registered, and 2 would not be recorded.
    /// </summary>
    [Fact]
    public void A_callback_that_starts_the_next_move_keeps_that_moves_callback()
    {
        var rig = Rig();
        Frames(1);
        var done = new List<int>();

        rig.MoveByTween(new Vector3(1, 0, 0), 0.2f, false,
            _ => rig.MoveByTween(new Vector3(1, 0, 0), 0.2f, false, _ => done.Add(2), Ease.Linear), Ease.Linear);
        // Covers both moves of 0.2 seconds, one after the other.
        Frames(20);

        Assert.Equal([2], done);
    }

    [Fact]
    public void A_move_to_a_point_brings_it_to_the_screen_centre_and_without_ground_nothing_moves()
    {
        var rig = Rig();
        Frames(1);
        bool called = false;

        rig.MoveToByTween(new Vector3(2, 0, 1), 0.5f, true, _ => called = true, Ease.OutCubic);
        Frames(20);
        // Without ground under the screen's centre there is no start point to measure from, so the
        // move is not begun and its callback stays silent.
        Assert.False(called);
        Assert.Equal(Vector3.Zero, rig.Transform.Position);

        Ground();
        var camera = rig.cameras[0];
        var ray = camera.ScreenPointToRay(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        // Follows the ray to height 0: the factor is minus the origin's height over the
        // direction's. From height 20 and depth -14, looking down at 55 degrees, that lands close
        // to depth 0.
        var before = ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
        // Aims 2 and 1 units beyond the point now at the centre, so the rig must travel by exactly
        // that offset.
        rig.MoveToByTween(before + new Vector3(2, 0, 1), 0.5f, true, _ => called = true, Ease.OutCubic);
        Frames(20);

        Assert.True(called);
        Near(new Vector3(2, 0, 1), rig.Transform.Position);
    }
}
