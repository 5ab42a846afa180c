/*
 * Drives the camera rig's bench scene with simulated mouse and keys, and checks where the rig, its
 * cameras and the things they show end up. Each test opens the scene for itself, takes the
 * CameraBench from it and reaches the CameraManager through the bench's rig field. Input and
 * frames alternate: a drag or key starts a movement, the frames let it play, and the assertions
 * then read the transforms. The steps inside a test build on each other, because a toggled view or
 * a turned camera stays so until a later key undoes it.
 */
using Umbervault.Content.DevTools.CameraRig;
using Umbervault.Engine.Input;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.DevTools.CameraRig;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.UI.Overhead;

namespace Umbervault.Journeys.DevTools;

/// <summary>The camera rig's workbench: the view pans, coasts and zooms within bounds, turns, and lifts a room.</summary>
public sealed class CameraRigJourneys
{
    /// <summary>
    /// In screen pixels, as are the offsets added to it. Drags start here and the wheel is turned
    /// with the pointer here.
    /// </summary>
    static readonly Vector2 Middle = new(760, 420);

    /// <summary>
    /// Compares the local position, not the world one, with the rig's current bounds, and leaves
    /// the height out. The bounds are read on each call because zooming changes them. The slack of
    /// 0.001 lets a rig held exactly on the edge pass in spite of rounding.
    /// </summary>
    static bool WithinBounds(CameraManager rig)
    {
        var at = rig.Transform.LocalPosition;
        var (min, max) = (rig.rangeBounds.Min, rig.rangeBounds.Max);
        return at.X >= min.X - 1e-3f && at.X <= max.X + 1e-3f && at.Z >= min.Z - 1e-3f && at.Z <= max.Z + 1e-3f;
    }

    [Fact]
    public void A_drag_pans_a_fling_coasts_and_the_wheel_zooms_all_within_the_bounds() => Journey.Run(() =>
    {
        using var game = Journey.InScene(CameraRigScene.Name);
        var rig = game.Part<CameraBench>().rig!;
        var start = rig.Transform.Position;

        game.Drag(Middle, Middle + new Vector2(-120, 0), steps: 4);
        // Read before more frames are run, so that the distance covered after it can only be the
        // coasting.
        var released = rig.Transform.Position;
        Assert.True(Vector3.Distance(start, released) > 0.5f, $"the view stayed at {released}");
        // delPos has to be more than nothing at release, or the coasting checked next would have
        // no speed to start from.
        Assert.True(rig.delPos.Length() > 0.01f, $"no fling: {rig.delPos}, at {released} in {rig.rangeBounds}");
        game.Frames(20);
        Assert.True(Vector3.Distance(released, rig.Transform.Position) > 0.05f, "the fling did not coast");
        Assert.True(WithinBounds(rig));

        // Kept from before the zoom, since the range the rig may move in grows as the view closes
        // in.
        var narrow = rig.rangeBounds.Size;
        game.MoveTo(Middle).Wheel(10).Frames(2);
        // Ten notches in give a rate of 0.3, and the ten notches out further down bring it back to
        // 0.
        Assert.Equal(0.3f, rig.currentRate, 3);
        Assert.True(rig.rangeBounds.Size.X > narrow.X);
        game.Snap("zoomed-in");

        // Six drags of 400 by 250 pixels add up to 2400 by 1500, all towards the same corner, to
        // press the rig against its bounds. The 60 frames after them let the last fling run on,
        // which must not carry it over the edge either.
        for (int i = 0; i < 6; i++) game.Drag(Middle, Middle + new Vector2(400, 250), steps: 4);
        game.Frames(60);
        Assert.True(WithinBounds(rig), $"{rig.Transform.LocalPosition} left {rig.rangeBounds}");
        // Zooming out shrinks the range again, so a rig resting on the wide range's edge must be
        // brought inside the narrow one.
        game.Wheel(-10).Frames(2);
        Assert.Equal(0, rig.currentRate, 3);
        Assert.True(WithinBounds(rig));
        game.Snap("panned-to-the-edge");
    });

    [Fact]
    public void Switching_the_view_turns_it_and_the_overhead_bars_still_face_the_camera() => Journey.Run(() =>
    {
        using var game = Journey.InScene(CameraRigScene.Name);
        var rig = game.Part<CameraBench>().rig!;
        var camera = rig.SceneCamera!.Transform;
        var timer = game.Part<TimeUIView>();
        // The turn is read from the rig's parent, which is what the view switch rotates.
        float before = rig.Transform.Parent!.EulerAngles.Y;
        // A bar faces the camera when the two rotations agree, here to within half a degree.
        // Checking it before the switch shows that the bar has to turn along to pass again
        // afterwards.
        Assert.True(Rotations.Angle(camera.Rotation, timer.Transform.Rotation) < 0.5f);
        game.Snap("diagonal");

        game.Press(KeyCode.V).Frames(2);

        // The last argument is a tolerance: the heading must have changed by more than one degree.
        Assert.NotEqual(before, rig.Transform.Parent.EulerAngles.Y, 1f);
        Assert.True(Rotations.Angle(camera.Rotation, timer.Transform.Rotation) < 0.5f);
        Assert.True(Rotations.Angle(camera.Rotation, game.Part<HpUIView>().Transform.Rotation) < 0.5f);
        game.Snap("straight");
    });

    [Fact]
    public void The_tap_detector_pulls_the_lever_and_the_keys_lift_the_vault_follow_the_imp_and_play_the_cut() => Journey.Run(() =>
    {
        using var game = Journey.InScene(CameraRigScene.Name);
        var bench = game.Part<CameraBench>();
        var lever = bench.lever!;
        // Aims 0.9 above the lever's origin and turns that world point into a screen point for the
        // tap.
        var on = rig(bench).SceneCamera!.WorldToScreenPoint(lever.Transform.Position + new Vector3(0, 0.9f, 0));
        game.TapAt(new Vector2(on.X, on.Y));
        Assert.Equal(1, lever.pulls);

        game.Press(KeyCode.B);
        Assert.True(rig(bench).cameras[1].SceneObject.ActiveSelf);
        // Looks at the renderers of all the vault's active parts, because the layer belongs to
        // each object and not to the building as a whole.
        Assert.All(bench.building!.SceneObject.GetComponentsInChildren<Renderer>(), r =>
            Assert.Equal(Layers.NameToLayer(CameraManager.BuildingMoveLayerName), r.SceneObject.Layer));
        game.Snap("vault-lifted");
        game.Press(KeyCode.B);
        Assert.False(rig(bench).cameras[1].SceneObject.ActiveSelf);

        game.Press(KeyCode.F).Frames(40);
        Assert.True(bench.follow!.SceneObject.ActiveSelf);
        game.Snap("following");
        // The imp the camera follows stands in the open, not under the readout.
        var panel = UiTools.ScreenRect(SceneObject.FindObjectOfType<CameraBenchReadout>()!.Transform.Find("Frame")!.SceneObject);
        // Joins the boxes of the imp's renderers into one. Aggregate has no seed here, so an imp
        // with nothing to draw throws instead of passing unseen.
        var imp = bench.walker!.SceneObject.GetComponentsInChildren<Renderer>().Select(r => r.Bounds).Aggregate((a, b) => a.Encapsulate(b));
        foreach (var point in new[] { imp.Center, imp.Center with { Y = imp.Max.Y } })
        {
            // Projected through the following camera, not the rig's, as that is the view being
            // judged. The centre and the top of the box are both tested.
            var seen = bench.follow.camera!.WorldToScreenPoint(point);
            Assert.False(panel.Contains(new Vector2(seen.X, seen.Y)), $"the followed imp at {seen.X:0}, {seen.Y:0} stands under the readout at {panel.X:0}, {panel.Y:0} to {panel.XMax:0}, {panel.YMax:0}");
        }
        game.Press(KeyCode.F);
        Assert.False(bench.follow.SceneObject.ActiveSelf);

        game.Press(KeyCode.C).Frames(45).Snap("cut");
        game.Frames(240);
        // The cut has to report its end once and also leave no camera item behind in the scene.
        Assert.Equal(1, bench.cutsEnded);
        Assert.Null(SceneObject.FindObjectOfType<CameraItem>());
    });

    [Fact]
    public void The_keys_turn_tilt_and_widen_the_cameras_face_and_move_the_rig_and_sweep_the_zoom_and_all_come_back() => Journey.Run(() =>
    {
        using var game = Journey.InScene(CameraRigScene.Name);
        var bench = game.Part<CameraBench>();
        var camera = rig(bench).SceneCamera!;
        var rest = camera.Transform.LocalEulerAngles;
        float fov = camera.FieldOfView;
        // Reads the camera on each call, so the same function gives the step after the turn and 0
        // after the return.
        float Turned() => GameMath.DeltaAngle(rest.Y, camera.Transform.LocalEulerAngles.Y);

        // The three keys go down before the 40 frames run, so turn, tilt and widening overlap and
        // none may cancel another.
        game.Press(KeyCode.E).Press(KeyCode.G).Press(KeyCode.W).Frames(40);
        Assert.Equal(CameraBench.TurnStep, Turned(), 1);
        Assert.Equal(rest.X + CameraBench.TiltStep, camera.Transform.LocalEulerAngles.X, 1);
        Assert.Equal(fov + CameraBench.WidenStep, camera.FieldOfView, 1);
        // The rig's cameras draw one picture together, so a field of view changed on the scene
        // camera alone would put their layers out of line.
        Assert.All(rig(bench).cameras, c => Assert.Equal(camera.FieldOfView, c.FieldOfView, 3));
        game.Snap("cameras-turned-tilted-widened");

        game.Press(KeyCode.L).Frames(2);
        var toLever = bench.lever!.Transform.Position - rig(bench).Transform.Position;
        var facing = Vector3.Transform(Vector3.UnitZ, rig(bench).Transform.Rotation);
        // The height is dropped from the lever's direction so that only the heading counts. A dot
        // product above 0.999 means within about 2.6 degrees.
        Assert.True(Vector3.Dot(Vector3.Normalize(toLever with { Y = 0 }), facing) > 0.999f, $"the rig faces {facing}, the lever lies {toLever}");
        game.Snap("facing-the-lever");

        // One key undoes both the cameras' turn, tilt and widening and the rig's own turn towards
        // the lever.
        game.Press(KeyCode.U).Frames(40);
        Assert.Equal(0, Turned(), 1);
        Assert.Equal(rest.X, camera.Transform.LocalEulerAngles.X, 1);
        Assert.Equal(fov, camera.FieldOfView, 1);
        Assert.True(Rotations.Angle(rig(bench).Transform.LocalRotation, Quaternion.Identity) < 0.01f);

        // Over the imp at the rig's own height (the imp walks on while the key is let go); to the vault within the bounds.
        float height = rig(bench).Transform.Position.Y;
        game.Press(KeyCode.M);
        var over = bench.walker!.Transform.Position - rig(bench).Transform.Position;
        Assert.True(new Vector2(over.X, over.Z).Length() < 0.5f, $"the imp is {over} off");
        Assert.Equal(height, rig(bench).Transform.Position.Y, 3);
        game.Press(KeyCode.N);
        Assert.True(WithinBounds(rig(bench)));

        // The sweep takes the cameras to the near point and leaves the wheel's rate at the far one.
        var far = camera.Transform.LocalPosition;
        game.Press(KeyCode.K).Frames(60);
        Assert.True(bench.sweep!.IsDone);
        // At most a twentieth of the way may be left: from 10 units away, the cameras must end
        // within 0.5 of the near point.
        Assert.True(Vector3.Distance(camera.Transform.LocalPosition, rig(bench).GetZoomPos(1)) < Vector3.Distance(far, rig(bench).GetZoomPos(1)) * 0.05f);
        Assert.Equal(0, rig(bench).currentRate, 3);
        game.Snap("swept-in");
    });

    /// <summary>
    /// The first two tests hold the rig in a local of the same name, which hides this method there.
    /// </summary>
    static CameraManager rig(CameraBench bench) => bench.rig!;
}
