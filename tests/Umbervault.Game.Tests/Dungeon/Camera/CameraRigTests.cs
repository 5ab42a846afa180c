/*
 * Exercises the camera rig directly: where it starts, how the zoom rate moves the cameras between
 * the two markers, and how that rate sets the bounds which hold panning. The tests build a rig
 * with the base class, usually run a frame so it can start, then call its operations and step
 * frames for whatever runs over time. Positions are compared with the marker and bounds constants
 * of the base class.
 */
using Umbervault.Engine.Maths;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon.Camera;

namespace Umbervault.Game.Tests.Dungeon.Camera;

public sealed class CameraRigTests : CameraTest
{
    [Fact]
    public void A_new_rig_stands_zoomed_out_in_the_middle_of_the_narrow_bounds_and_remembers_that_spot()
    {
        // Starts off centre and raised, so standing at the bounds' centre afterwards must be the
        // rig's own doing.
        var rig = Rig(r => r.Transform.LocalPosition = new Vector3(4, 2, 4));
        Frames(1);

        Assert.Same(rig, CameraManager.instance);
        // The markers differ by 12 in height and 9 in depth, so the distance is 15.
        Assert.Equal(Vector3.Distance(Up, Down), rig.distance, 3);
        Assert.Equal(MinBounds.Center, rig.Transform.LocalPosition);
        Assert.All(rig.cameras, c => Near(Up, c.Transform.LocalPosition));
        // The setup gives 40 to the scene camera only; the drag camera has to match it.
        Assert.All(rig.cameras, c => Assert.Equal(40, c.FieldOfView));
        Assert.Equal(0, rig.currentRate);
        Assert.Equal(MinBounds.Center, rig.originPos);

        rig.Move(new Vector3(2, 5, 1));
        rig.ResetPos();
        Assert.Equal(MinBounds.Center, rig.Transform.LocalPosition);
        rig.MovePos();
        // MovePos parks the rig far outside the bounds, so it is not clamped the way Move is.
        Assert.Equal(new Vector3(1000, 1000, 1000), rig.Transform.LocalPosition);

        SceneObject.DestroyImmediate(rig.SceneObject);
        // Destroying the rig also clears the static instance, so later callers do not reach a dead
        // object.
        Assert.Null(CameraManager.instance);
    }

    [Fact]
    public void Back_home_the_rig_stands_where_the_scene_started_zoomed_out_and_stops_coasting()
    {
        var rig = Rig();
        Frames(1);
        // Another mode aimed it at a mine, zoomed in and left it coasting.
        rig.MoveToPos(rig.Transform.Position + new Vector3(3, 0, 2));
        CameraManager.ZoomInByTween(0);
        // Covers the one-second zoom time of the setup with a frame to spare.
        Frames(31);
        // If BackHome left this speed in place, the frames that follow would carry the rig off the
        // centre.
        rig.SetDragSpeed(new Vector3(1, 0, 1));

        CameraManager.BackHome();
        Frames(31);

        Assert.Equal(MinBounds.Center, rig.Transform.LocalPosition);
        Assert.All(rig.cameras, c => Near(Up, c.Transform.LocalPosition));
    }

    /// <summary>
    /// A step is added to the current rate and then clamped: 0.5 on 0.25 gives 0.75, 0.9 on 0.25
    /// would be 1.15 and stops at 1, and -0.4 on 0.25 would be -0.15 and stops at 0. The answer is
    /// false only for the zero step.
    /// </summary>
    [Theory]
    [InlineData(0, 0.25f, false, 0.25f)]
    [InlineData(0.5f, 0.25f, true, 0.75f)]
    [InlineData(0.9f, 0.25f, true, 1)]
    [InlineData(-0.4f, 0.25f, true, 0)]
    public void A_wheel_or_pinch_value_moves_the_zoom_rate_within_0_and_1_and_0_changes_nothing(
        float value, float before, bool answer, float after)
    {
        var rig = Rig();
        Frames(1);
        // A new rig has rate 0, so this first step brings it exactly to the wanted starting rate.
        rig.UpdateZoomView(before);
        var bounds = rig.rangeBounds;

        Assert.Equal(answer, rig.UpdateZoomView(value));

        Assert.Equal(after, rig.currentRate, 5);
        // At 0.75 the cameras stand at height 11 and depth -7.25. The drag camera is the one
        // checked, since it must follow the scene camera.
        Near(Vector3.Lerp(Up, Down, after), rig.cameras[1].Transform.LocalPosition);
        if (!answer) Assert.Equal(bounds, rig.rangeBounds);
        else Near(Vector3.Lerp(MinBounds.Size, MaxBounds.Size, after), rig.rangeBounds.Size);
    }

    [Fact]
    public void Panning_is_held_in_the_narrow_bounds_zoomed_out_in_the_wide_ones_zoomed_in_and_clamped_at_once_on_the_way_back()
    {
        var rig = Rig();
        Frames(1);

        rig.Move(new Vector3(40, 3, -40));
        // The height of 3 in the move is dropped, as panning stays on the ground plane.
        Assert.Equal(new Vector3(MinBounds.Max.X, 0, MinBounds.Min.Z), rig.Transform.LocalPosition);

        rig.UpdateZoomView(1);
        rig.Move(new Vector3(40, 0, -40));
        Assert.Equal(new Vector3(MaxBounds.Max.X, 0, MaxBounds.Min.Z), rig.Transform.LocalPosition);

        // Takes the rate from 1 back to 0. No Move follows, so the zoom step itself must pull the
        // rig into the narrow bounds.
        rig.UpdateZoomView(-1);
        Assert.Equal(new Vector3(MinBounds.Max.X, 0, MinBounds.Min.Z), rig.Transform.LocalPosition);
    }

    [Fact]
    public void Bounds_apply_to_the_local_position_while_moves_are_ground_deltas_in_the_world()
    {
        var rig = Rig();
        // With the pivot turned, one unit along world X becomes about 0.71 on both local axes,
        // which tells world moves and local limits apart.
        rig.Transform.Parent!.LocalRotation = Rotations.Euler(0, -45, 0);
        rig.UpdateZoomView(1);

        rig.Move(new Vector3(1, 0, 0));
        Near(new Vector3(1, 0, 0), rig.Transform.Position);

        rig.Move(new Vector3(100, 0, 0));
        var local = rig.Transform.LocalPosition;
        // The low X limit is left out because a step along world X has a positive local X under
        // this turn.
        Assert.True(local.X <= MaxBounds.Max.X + 1e-4f && local.Z >= MaxBounds.Min.Z - 1e-4f && local.Z <= MaxBounds.Max.Z + 1e-4f);
        // At least one axis must sit exactly on a limit; otherwise a rig that barely moved would
        // pass the range check above.
        Assert.True(local.X == MaxBounds.Max.X || local.Z == MaxBounds.Min.Z || local.Z == MaxBounds.Max.Z, $"{local} is clamped");
    }

    [Fact]
    public void A_fling_coasts_nine_times_its_vector_and_a_tall_vector_keeps_it_coasting_longer()
    {
        var rig = Rig();
        // Zoomed in for the wide bounds, since the narrow ones would cut the nine-unit glide
        // short.
        rig.UpdateZoomView(1);
        Frames(1);
        var start = rig.Transform.Position;

        rig.SetDragSpeed(new Vector3(1, 0, 0));
        Frames(200);
        // Nine times the vector, less the tail below the stopping threshold.
        Assert.InRange(rig.Transform.Position.X - start.X, 8.85f, 9f);

        // The flat fling is about 0.014 long, just over the 0.01 threshold, while the tall one is
        // about 5 long. Height counts in that length, so the tall one takes far longer to fall
        // below it.
        int flat = FramesToRest(rig, new Vector3(0.01f, 0, 0.01f));
        int tall = FramesToRest(rig, new Vector3(0.01f, 5, 0.01f));
        Assert.True(tall > flat + 30, $"{tall} frames against {flat}");
    }

    static int FramesToRest(CameraManager rig, Vector3 fling)
    {
        rig.SetDragSpeed(fling);
        int frames = 0;
        // The cap ends the loop for a fling that does not settle; the helper then answers 1000.
        while (rig.delPos.Length() > 0.01f && frames < 1000)
        {
            Frames(1);
            frames++;
        }
        return frames;
    }

    [Fact]
    public void The_further_operations_turn_the_cameras_from_camera_0s_angles_and_place_the_rig()
    {
        var rig = Rig();
        rig.UpdateZoomView(1);
        Frames(1);

        rig.AddCameraLocalRotationY(30);
        // Camera 0 starts at a pitch of 55, so adding 30 to the turn must give both cameras (55,
        // 30, 0), whatever the drag camera had before.
        Assert.All(rig.cameras, c => Near(new Vector3(55, 30, 0), c.Transform.LocalEulerAngles));
        rig.SetCameraLocalRotationX(20);
        rig.SetCameraLocalRotationY(90);
        Assert.All(rig.cameras, c => Near(new Vector3(20, 90, 0), c.Transform.LocalEulerAngles));

        // Both tweens run for the same second, so neither may cancel the other, and the turn of 90
        // must survive the pitch tween.
        rig.SetCameraLocalRotationXByTween(40, 1);
        rig.SetCameraFovByTween(60, 1);
        Frames(31);
        Assert.All(rig.cameras, c => Near(new Vector3(40, 90, 0), c.Transform.LocalEulerAngles));
        Assert.All(rig.cameras, c => Assert.Equal(60, c.FieldOfView, 3));

        // MoveTarget ignores the bounds but sets the height to 0, whereas MoveToPos keeps the
        // height and clamps X and Z.
        rig.MoveTarget(new Vector3(50, 7, 50));
        Assert.Equal(new Vector3(50, 0, 50), rig.Transform.Position);
        rig.MoveToPos(new Vector3(50, 2, 50));
        Assert.Equal(new Vector3(MaxBounds.Max.X, 2, MaxBounds.Max.Z), rig.Transform.Position);
        // The argument is a point to look at, not a direction, hence the rig's own position is
        // added.
        rig.LookRotation(rig.Transform.Position + new Vector3(1, 0, 0));
        Near(new Vector3(1, 0, 0), rig.Transform.Forward);
    }

    [Fact]
    public void The_stepped_zoom_routine_stops_once_past_its_target_and_leaves_the_rate_alone()
    {
        var rig = Rig();
        Frames(1);

        rig.StartRoutine(rig.Zoom(0, 0.5f, 0.2f));
        Frames(5);

        // Steps of 0.2 reach 0.4; the next would be 0.6, past the target of 0.5, so the view stays
        // at 0.4.
        Near(Vector3.Lerp(Up, Down, 0.4f), rig.cameras[0].Transform.LocalPosition);
        Assert.Equal(0, rig.currentRate);
    }
}
