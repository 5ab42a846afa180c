/*
 * Drives TouchView with fed input and hand-made gestures, and checks which notifications it sends,
 * in what order and with what payload. The constructor sets up ground, rig and view and logs each
 * notification in sent; Actions and Story reduce that log to what a test compares. Press, DragTo
 * and Release go through GameInput and step frames, so gestures are recognised from raw input,
 * while Pinch raises a gesture directly and needs no frame. The grab point in oldPos links many of
 * the tests: a press that hits the ground sets it, and drags, long presses and pinches work from
 * it.
 */
using Umbervault.Engine.Gestures;
using Umbervault.Engine.Input;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon.Camera;
using static Umbervault.Game.Core.Events.NormalEventArgs.Action;

namespace Umbervault.Game.Tests.Dungeon.Camera;

public sealed class TouchViewTests : CameraTest
{
    static readonly Vector2 Centre = new(640, 360);
    /// <summary>
    /// Payload slots read below: slot 1 holds the gesture of OnTouchUp, the zoom of OnWheel and the
    /// fling of OnDragSpeed; slot 2 the hit of OnTouchStart, the grab point of OnDragStart and the
    /// long taps, and the pan delta of OnDrag; slot 3 the ground point OnDrag has reached.
    /// </summary>
    readonly List<(NormalEventArgs.Action Action, object?[] Payload)> sent = [];
    readonly SceneObject ground;
    readonly CameraManager rig;
    readonly TouchView touch;

    public TouchViewTests()
    {
        ground = Ground();
        rig = Rig();
        // Starts at half zoom, leaving room to zoom either way; tests below compare with this 0.5.
        rig.UpdateZoomView(0.5f);
        touch = new SceneObject("Touch").AddComponent<TouchView>();
        // The payload is one shared instance, so each notification is copied as it comes.
        touch.AddNotify((_, e) => sent.Add((NormalEventArgs.GetAction(e), ((NormalEventArgs)e).model!.ToArray())));
        Frames(1);
    }

    /// <summary>
    /// Evaluated anew at each use, so it follows the log even after sent is cleared.
    /// </summary>
    IEnumerable<NormalEventArgs.Action> Actions => sent.Select(s => s.Action);

    /// <summary>The actions with the per-frame touch-downs left out and repeats merged.</summary>
    List<NormalEventArgs.Action> Story() =>
        Actions.Where(a => a != OnTouchDown).Aggregate(new List<NormalEventArgs.Action>(), (list, a) =>
        {
            // Only neighbours merge, and touch-downs are already gone: OnDrag, OnTouchDown, OnDrag
            // becomes one OnDrag, but an action that returns after another is listed again.
            if (list.Count == 0 || list[^1] != a) list.Add(a);
            return list;
        });

    /// <summary>
    /// Finds the ground under a screen point by a ray of its own, through the camera as it stands
    /// now, so the answer changes once the rig has moved or zoomed. Fails the test if the ray
    /// misses.
    /// </summary>
    Vector3 GroundAt(Vector2 screen)
    {
        Assert.True(PhysicsWorld.Raycast(rig.cameras[0].ScreenPointToRay(screen), out var hit, 1000, Layers.GetMask("Ground")));
        return hit.Point;
    }

    static void Press(Vector2 at)
    {
        GameInput.FeedPointer(at);
        GameInput.FeedButton(0, true);
        Frames(1);
    }

    /// <summary>
    /// Moves the pointer from where it is in equal steps, one frame each, and lands exactly on the
    /// target: 120 pixels in 5 steps is 24 a frame.
    /// </summary>
    static void DragTo(Vector2 to, int steps = 5)
    {
        var from = GameInput.MousePosition;
        for (int i = 1; i <= steps; i++)
        {
            GameInput.FeedPointer(Vector2.Lerp(from, to, i / (float)steps));
            Frames(1);
        }
    }

    static void Release()
    {
        GameInput.FeedButton(0, false);
        Frames(1);
    }

    static void Pinch(GestureKind kind, float delta, Vector2 at) =>
        GestureInput.Raise(new Gesture { Kind = kind, FingerIndex = 0, TouchCount = 2, Position = at, DeltaPinch = delta });

    [Fact]
    public void A_tap_on_open_ground_is_a_touch_start_touch_downs_while_held_and_a_touch_up()
    {
        Press(Centre);
        Frames(2);
        Release();

        // Three touch-downs: one from the frame inside Press, which also sends the start, and two
        // from the frames held. The release frame adds none.
        Assert.Equal([OnTouchStart, OnTouchDown, OnTouchDown, OnTouchDown, OnTouchUp], Actions);
        Near(GroundAt(Centre), ((RaycastHit)sent[0].Payload[2]!).Point);
        Assert.IsType<Gesture>(sent[^1].Payload[1]);
    }

    [Fact]
    public void A_drag_pans_by_the_lag_behind_the_grabbed_point_then_flings_with_the_rigs_height_and_is_no_tap()
    {
        // Raised to 2 so that the fling's height can be told from that of the ground points.
        rig.Transform.Parent!.Position = new Vector3(0, 2, 0);
        Press(Centre);
        var grabbed = touch.oldPos!.Value;
        DragTo(Centre + new Vector2(120, 40));
        Release();

        Assert.Equal([OnTouchStart, OnDragStart, OnDrag, OnDragSpeed, OnDragEnd], Story());
        Assert.Contains(OnTouchDown, Actions);
        Assert.Equal(grabbed, (Vector3)sent.First(s => s.Action == OnDragStart).Payload[2]!);
        var step = sent.Last(s => s.Action == OnDrag).Payload;
        // Each pan step is a third of the lag between the grabbed point and the ground now under
        // the finger: a lag of 3 units pans by 1.
        Near((grabbed - (Vector3)step[3]!) * (10 / 30f), (Vector3)step[2]!);
        var fling = (Vector3)sent.Single(s => s.Action == OnDragSpeed).Payload[1]!;
        Assert.Equal(2, fling.Y, 4);
        // The fling is half the remaining lag, with its height replaced by the rig's: a lag of (4,
        // 0, 2) gives (2, 2, 1).
        Near(((grabbed - touch.dragPos) * 0.5f) with { Y = 2 }, fling);
    }

    [Fact]
    public void A_drag_that_starts_on_the_interface_is_reported_unchecked_and_still_moves_the_grab_point()
    {
        var before = touch.oldPos;
        GestureInput.IsPointerOverUI = _ => true;
        Press(Centre + new Vector2(50, 0));
        DragTo(Centre + new Vector2(200, 0));
        Release();

        Assert.Equal([OnDragNoCheck, OnDragEndNoCheck], Story());
        Assert.NotEqual(before, touch.oldPos);
        // The grab point is where the press landed, 50 pixels off centre, not where the drag ended
        // at 200.
        Near(GroundAt(Centre + new Vector2(50, 0)), touch.oldPos!.Value);
    }

    // The view asks the widgets themselves, so with the gesture library's widget compatibility off too (a tutorial
    // window open) a tap and a drag over the interface stay the interface's and never reach the flow.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_and_a_drag_over_the_interface_never_reach_the_flow_whatever_the_widget_compatibility(bool compatibility)
    {
        GestureInput.IsPointerOverUI = _ => true;
        GestureInput.WidgetCompatibility = compatibility;
        Press(Centre + new Vector2(50, 0));
        DragTo(Centre + new Vector2(200, 0));
        Release();
        Press(Centre);
        Release();

        Assert.Equal([OnDragNoCheck, OnDragEndNoCheck], Story());
    }

    [Fact]
    public void A_touch_where_the_ray_misses_the_ground_keeps_the_old_grab_point_and_sends_no_touch_start()
    {
        Press(Centre);
        Release();
        var grabbed = touch.oldPos;
        // From here every ray misses. The log is cleared too, so only the second touch is judged;
        // its drag still starts, but sends no OnDrag without a ground point.
        ground.SetActive(false);
        sent.Clear();

        Press(Centre + new Vector2(100, 100));
        DragTo(Centre + new Vector2(300, 100));

        Assert.Equal(grabbed, touch.oldPos);
        Assert.DoesNotContain(OnTouchStart, Actions);
        Assert.DoesNotContain(OnDrag, Actions);
        Assert.Contains(OnDragStart, Actions);
    }

    [Fact]
    public void Before_any_touch_on_the_ground_a_drag_carries_no_pan_delta_and_its_end_raises_nothing()
    {
        ground.SetActive(false);
        Press(Centre);
        // The ground returns only after the press: the drag's rays hit, so OnDrag is sent, but
        // with no grab point to measure from its delta is null.
        ground.SetActive(true);
        DragTo(Centre + new Vector2(150, 0));
        Release();

        Assert.Null(touch.oldPos);
        Assert.Equal([OnDragStart, OnDrag], Story());
        Assert.All(sent.Where(s => s.Action == OnDrag), s => Assert.Null(s.Payload[2]));
    }

    [Fact]
    public void A_second_finger_starts_nothing_a_touch_up_under_two_fingers_is_no_tap_and_lifting_ends_the_pinch()
    {
        Press(Centre);
        sent.Clear();
        GameInput.FeedFinger(1, Centre + new Vector2(100, 0), true);
        Frames(1);
        Assert.DoesNotContain(OnTouchStart, Actions);

        // Finger 1 moves from 100 to 200 pixels away from the first, and this widening is what
        // makes the pinch.
        GameInput.FeedFinger(1, Centre + new Vector2(200, 0), true);
        Frames(1);
        Assert.True(touch.isPinch);
        Assert.Contains(OnWheel, Actions);

        GameInput.FeedFinger(1, Centre + new Vector2(200, 0), false);
        Frames(1);
        Assert.DoesNotContain(OnTouchUp, Actions);
        Assert.False(touch.isPinch);

        Pinch(GestureKind.PinchIn, 3, Centre);
        // TouchCount still includes the lifted finger: a lift out of three leaves the pinch on, a
        // lift out of two ends it.
        GestureInput.Raise(new Gesture { Kind = GestureKind.TouchUp, FingerIndex = 1, TouchCount = 3 });
        Assert.True(touch.isPinch);
        GestureInput.Raise(new Gesture { Kind = GestureKind.TouchUp, FingerIndex = 1, TouchCount = 2 });
        Assert.False(touch.isPinch);
        Assert.DoesNotContain(OnTouchUp, Actions);
    }

    [Fact]
    public void A_pinch_over_the_interface_does_nothing_while_the_wheel_there_still_zooms_through_the_flow()
    {
        GestureInput.IsPointerOverUI = _ => true;
        Pinch(GestureKind.PinchOut, 30, Centre);
        Assert.Empty(sent);
        Assert.Equal(0.5f, rig.currentRate);

        GameInput.FeedWheel(new Vector2(0, 2));
        Frames(1);
        var wheel = Assert.Single(sent);
        // A wheel turn of 2 is reported as a zoom of 0.2.
        Assert.Equal((OnWheel, 0.2f), (wheel.Action, (float)wheel.Payload[1]!));
    }

    [Fact]
    public void A_pinch_zooms_the_rig_and_keeps_the_grabbed_ground_under_the_finger()
    {
        var at = Centre + new Vector2(200, 100);
        Press(at);
        var grabbed = touch.oldPos!.Value;

        Pinch(GestureKind.PinchOut, 3, at);

        Assert.Equal(OnWheel, sent[^1].Action);
        Assert.Equal(0.1f, (float)sent[^1].Payload[1]!, 5);
        // A pinch delta of 3 becomes a zoom of 0.1, added to the starting rate: 0.5 + 0.1 = 0.6.
        Assert.Equal(0.6f, rig.currentRate, 5);
        // Cast through the camera after the zoom, so it holds only if the rig has moved to keep
        // the same ground under the finger.
        Near(grabbed, GroundAt(at), 1e-2f);
    }

    [Fact]
    public void A_pinch_in_with_a_negative_delta_reports_a_zoom_of_0_and_moves_nothing()
    {
        Press(Centre + new Vector2(200, 100));
        var place = rig.Transform.Position;

        Pinch(GestureKind.PinchIn, -5, Centre);

        // The notification is still sent and the pinch still begins; only its amount is 0.
        Assert.Equal((OnWheel, 0f), (sent[^1].Action, (float)sent[^1].Payload[1]!));
        Assert.True(touch.isPinch);
        Assert.Equal(0.5f, rig.currentRate);
        Assert.Equal(place, rig.Transform.Position);
    }

    [Fact]
    public void A_long_press_carries_the_grab_point_from_start_to_end()
    {
        Press(Centre);
        Frames(40);
        Release();

        // OnLongTapEnd is left out of the ordered list and checked by itself, so its place
        // relative to OnTouchUp is not fixed by this test.
        Assert.Equal([OnTouchStart, OnLongTapStart, OnLongTap, OnTouchUp], Story().Where(a => a != OnLongTapEnd).ToList());
        Assert.Contains(OnLongTapEnd, Actions);
        Assert.All(sent.Where(s => s.Action is OnLongTapStart or OnLongTap or OnLongTapEnd), s => Assert.Equal(touch.oldPos, (Vector3?)s.Payload[2]));
    }

    protected override void Cleanup()
    {
        // Destroyed at once, since the next line reads the static instance with no frame in
        // between; each test makes its own view and must not leave it registered.
        SceneObject.DestroyImmediate(touch.SceneObject);
        Assert.Null(TouchView.instance);
    }
}
