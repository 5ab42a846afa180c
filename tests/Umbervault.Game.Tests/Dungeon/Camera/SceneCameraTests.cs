/*
 * Checks the camera pieces of the dungeon scene: one-shot cut items, a cut that trails a fallen
 * body, the follow camera, the rig's shake, and taps sent through Touch_Camera. Each test builds
 * small scene objects by hand and acts on them; where the behaviour comes from per-frame updates,
 * it steps time with Frames before looking. Animated and TapScene make the set-ups, and Receiver
 * counts the OnMouseDown messages that arrive. Input and the platform name are global state, so
 * the tap tests feed input before stepping a frame, and the one that changes the platform puts it
 * back.
 */
using Umbervault.Engine.Animation;
using Umbervault.Engine.Input;
using Umbervault.Engine.Maths;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Dungeon.Camera;

namespace Umbervault.Game.Tests.Dungeon.Camera;

using Camera = Umbervault.Engine.Rendering.Camera;

public sealed class SceneCameraTests : CameraTest
{
    sealed class Receiver : Component
    {
        public int taps;

        /// <summary>
        /// Nothing here calls this directly; it is reached as a message by name, so renaming it
        /// would leave taps at 0.
        /// </summary>
        void OnMouseDown() => taps++;
    }

    /// <summary>
    /// Gives the target an animator with one state per name, added in the order passed; with a
    /// single name, that state is the one the animator starts in.
    /// </summary>
    static Animator Animated(SceneObject target, params string[] states)
    {
        var controller = new AnimatorController("Cut");
        foreach (var state in states) controller.AddState(state);
        var animator = target.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    [Fact]
    public void A_camera_item_whose_animation_starts_in_End_starts_the_next_item_runs_its_callback_once_and_goes()
    {
        // The value is dropped: only the effect of reading Pool counts, and it must come before
        // the template is made.
        _ = Pool;
        var next = Template("Prefab/Camera/Next", t =>
        {
            t.AddComponent<CameraItem>();
            Animated(t, "Fly");
        }).GetComponent<CameraItem>();
        var cut = new SceneObject("Cut");
        var item = Child(cut, "Camera_Item");
        Animated(item, "End");
        var camera = item.AddComponent<CameraItem>();
        camera.nextItem = next;
        int calls = 0;
        camera.overCallback = () => calls++;

        Frames(2);

        Assert.True(camera.IsDestroyed);
        Assert.Equal(1, calls);
        // A single child proves both halves of the hand-over: the finished item has left the cut,
        // and the next one hangs under the same parent.
        var started = Assert.Single(cut.Transform.Children);
        Assert.Equal("Next", started.SceneObject.Name);
        Assert.NotNull(started.SceneObject.GetComponent<CameraItem>());
    }

    [Fact]
    public void Playing_a_camera_item_places_it_looks_at_its_target_and_plays_at_the_given_speed()
    {
        var item = new SceneObject("Item");
        var animator = Animated(item, "Idle", "Camera_CutPlace_04");
        // Switched off first, so that finding it enabled below proves that Play turned it on.
        animator.Enabled = false;
        var camera = item.AddComponent<CameraItem>();
        camera.initLook = true;
        camera.target = new SceneObject("Target").Transform;
        camera.target.Position = new Vector3(0, 0, 10);

        camera.Play("Camera_CutPlace_04", new Vector3(0, 0, 5), 2);

        Assert.Equal(new Vector3(0, 0, 5), item.Transform.Position);
        // From its new place at z 5 the target at z 10 lies straight along +Z.
        Near(Vector3.UnitZ, item.Transform.Forward);
        Assert.True(animator.GetCurrentStateInfo().IsName("Camera_CutPlace_04"));
        Assert.True(animator.Enabled);
        Assert.Equal(2, animator.Speed);
    }

    [Fact]
    public void A_cut_goes_along_the_floor_with_a_body_still_sliding_after_it_was_placed_and_stays_once_the_body_is_gone()
    {
        var body = new SceneObject("Fallen");
        body.Transform.Position = new Vector3(1, 0, 2);
        var cut = new SceneObject("Cut");
        cut.Transform.Position = new Vector3(1, 0.5f, 2);
        // The cut starts at the body's own X and Z but half a unit higher, so below it should
        // match the body's X and Z and keep Y at 0.5.
        CutFollowsFallen.Follow(cut, body.Transform);
        var still = new SceneObject("Still");
        CutFollowsFallen.Follow(still, null);
        // With no body to follow, no component is added at all.
        Assert.Null(still.GetComponent<CutFollowsFallen>());

        // Flung by its killing blow: up off the floor and two units on; the cut keeps its own height.
        body.Transform.Position = new Vector3(3, 1.5f, 2.5f);
        Frames(1);
        Assert.Equal(new Vector3(3, 0.5f, 2.5f), cut.Transform.Position);
        body.Transform.Position = new Vector3(3.2f, 0, 2.6f);
        Frames(1);
        Assert.Equal(new Vector3(3.2f, 0.5f, 2.6f), cut.Transform.Position);

        SceneObject.Destroy(body);
        Frames(2);
        Assert.Equal(new Vector3(3.2f, 0.5f, 2.6f), cut.Transform.Position);
    }

    [Fact]
    public void The_follow_camera_shows_while_it_has_a_target_and_takes_the_heading_of_the_moment_it_was_set()
    {
        var rig = Rig();
        var follow = new SceneObject("Follow Camera");
        var view = follow.AddComponent<FollowCamera>();
        view.camera = follow.AddComponent<Camera>();
        var effects = follow.AddComponent<PostEffects>();
        var profile = new PostEffectProfile("follow");
        // Slot 0 is null, so the Same check below passes only if the view picks slot 1.
        view.postEffectProfiles = [null, profile];
        view.SetTarget(null);
        Assert.False(follow.ActiveSelf);

        var first = new SceneObject("Imp");
        first.Transform.Rotation = Rotations.Euler(0, 90, 0);
        view.SetTarget(first);
        Assert.True(follow.ActiveSelf);
        Assert.Same(profile, effects.Profile);
        Assert.True(effects.Enabled);

        var second = new SceneObject("Grunt");
        second.Transform.Position = new Vector3(3, 0, 4);
        second.Transform.Rotation = Rotations.Euler(0, 180, 0);
        view.SetTarget(second);
        // Turned after it was set as target: the view must end at the 180 degrees it had then, not
        // at these 30. The 40 frames give the view time to settle.
        second.Transform.Rotation = Rotations.Euler(0, 30, 0);
        Frames(40);

        Assert.True(follow.ActiveSelf);
        Assert.Equal(new Vector3(3, 0, 4), follow.Transform.Position);
        Assert.True(Rotations.Angle(Rotations.Euler(0, 180, 0), follow.Transform.Rotation) < 0.1f);

        rig.SwitchPostEffectEnabled();
        rig.SwitchPostEffectEnabled();
        rig.SwitchPostEffectEnabled();
        // The target is cleared and set again after the three switches, so what is checked is that
        // SetTarget applies the rig's setting and leaves the effects off.
        view.SetTarget(null);
        view.SetTarget(first);
        Assert.False(effects.Enabled);
    }

    [Fact]
    public void A_shake_shows_the_shake_view_and_leaves_the_holder_exactly_at_its_origin()
    {
        var rig = Rig();
        Frames(1);
        var holder = rig.shakeView!.Transform.Parent!.Parent!;
        // Moved off zero before the shake, to show that the holder ends at zero and not back where
        // the shake found it.
        holder.LocalPosition = new Vector3(0.5f, 0, 0.25f);
        // Hidden by hand, so that seeing it active below is the work of DoShake.
        rig.shakeView.SceneObject.SetActive(false);

        rig.DoShake(0);
        Frames(3);
        Assert.True(rig.shakeView.SceneObject.ActiveSelf);
        Assert.NotEqual(new Vector3(0.5f, 0, 0.25f), holder.LocalPosition);

        Frames(20);
        Assert.False(rig.shakeView.SceneObject.ActiveSelf);
        Assert.Equal(Vector3.Zero, holder.LocalPosition);
    }

    (Touch_Camera tap, Receiver onLayer, Receiver offLayer) TapScene()
    {
        var eye = new SceneObject("Eye");
        eye.Transform.Position = new Vector3(0, 10, 0);
        // Pitched to look down from ten units up, so both boxes at height 0 are in view.
        eye.Transform.LocalRotation = Rotations.Euler(90, 0, 0);
        var tap = eye.AddComponent<Touch_Camera>();
        tap.cam = eye.AddComponent<Camera>();
        Receiver Box(string name, int layer, float x)
        {
            var box = new SceneObject(name) { Layer = layer };
            box.Transform.Position = new Vector3(x, 0, 0);
            box.AddComponent<BoxCollider>();
            return box.AddComponent<Receiver>();
        }
        // The boxes differ in layer, which decides who may be tapped, and stand three units apart
        // so that a pointer over one is not over the other.
        return (tap, Box("Lever", Touch_Camera.DefaultTouchLayer, 0), Box("Rock", Layers.Default, 3));
    }

    /// <summary>
    /// Projects the target's position to the screen and drops the depth, giving a point that can be
    /// fed as the pointer.
    /// </summary>
    Vector2 ScreenOf(Touch_Camera tap, Receiver target)
    {
        var p = tap.cam!.WorldToScreenPoint(target.Transform.Position);
        return new Vector2(p.X, p.Y);
    }

    [Fact]
    public void On_a_phone_one_finger_over_a_receiver_on_the_tap_layer_sends_it_OnMouseDown_each_frame_and_two_fingers_send_nothing()
    {
        var (tap, lever, rock) = TapScene();
        GameInput.FeedPointer(ScreenOf(tap, rock));
        // Button 0 plays the first finger, and stays down until the end of the test; feeding
        // finger 1 later makes it two.
        GameInput.FeedButton(0, true);
        Frames(3);
        Assert.Equal(0, rock.taps);
        Assert.False(tap.bBtnIsTrigger);

        GameInput.FeedPointer(ScreenOf(tap, lever));
        Frames(3);
        // Three frames held make three taps: the message repeats each frame rather than once per
        // press.
        Assert.Equal(3, lever.taps);
        Assert.True(tap.bBtnDown && tap.bBtnIsTrigger);

        GameInput.FeedFinger(1, new Vector2(10, 10), true);
        Frames(2);
        Assert.Equal(3, lever.taps);
        Assert.False(tap.bBtnDown);

        GameInput.FeedFinger(1, new Vector2(10, 10), false);
        GameInput.FeedButton(0, false);
        Frames(2);
        Assert.Equal(3, lever.taps);
        // The flag reads true with no finger down and no tap added, so on its own it does not mean
        // that a tap was just sent.
        Assert.True(tap.bBtnIsTrigger);
    }

    [Fact]
    public void Elsewhere_the_left_button_taps_from_its_press_to_its_release()
    {
        // The platform name is static, so the finally block must restore it even when an assertion
        // fails, or later tests would run as if on Windows.
        Application.Platform = "Windows";
        try
        {
            var (tap, lever, _) = TapScene();
            GameInput.FeedPointer(ScreenOf(tap, lever));
            GameInput.FeedButton(0, true);
            Frames(2);
            Assert.True(tap.bBtnDown);
            Assert.Equal(2, lever.taps);

            GameInput.FeedButton(0, false);
            Frames(2);
            Assert.False(tap.bBtnDown);
            Assert.Equal(2, lever.taps);
        }
        finally { Application.Platform = "Android"; }
    }
}
