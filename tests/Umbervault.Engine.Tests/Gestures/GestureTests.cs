/*
 * Feeds pointer, button, finger and wheel input to GameInput, steps frames, and checks which
 * gesture records GestureInput raises and with what data. The constructor sets up a camera looking
 * down on a crate and sends the gesture events into one list. Press, MoveTo and Release feed their
 * input and then run one frame, so the expected lists can be counted frame by frame.
 */
using Microsoft.Extensions.Time.Testing;
using Umbervault.Engine.Gestures;
using Umbervault.Engine.Input;
using Umbervault.Engine.Physics;
using Umbervault.Engine.Rendering;
using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;

namespace Umbervault.Engine.Tests.Gestures;

public sealed class GestureTests : WorldTest
{
    /// <summary>
    /// Half of the 1280 by 720 screen set below, so a pick here runs along the camera's axis and
    /// hits the crate.
    /// </summary>
    static readonly Vector2 Middle = new(640, 360);
    readonly List<Gesture> seen = [];

    public GestureTests()
    {
        Screen.SetSize(1280, 720);
        var camera = new SceneObject("Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0, 10, 0);
        // A positive turn about X tips forward downwards, so the camera looks from ten units up at
        // the crate.
        camera.Transform.EulerAngles = new Vector3(90, 0, 0);
        camera.AddComponent<Camera>();
        new SceneObject("Crate").AddComponent<BoxCollider>();
        // One list shared by the events keeps the order between kinds, which separate lists would
        // lose.
        GestureInput.TouchStart += seen.Add;
        GestureInput.TouchDown += seen.Add;
        GestureInput.TouchUp += seen.Add;
        GestureInput.DragStart += seen.Add;
        GestureInput.Drag += seen.Add;
        GestureInput.DragEnd += seen.Add;
        GestureInput.PinchIn += seen.Add;
        GestureInput.PinchOut += seen.Add;
        GestureInput.LongTapStart += seen.Add;
        GestureInput.LongTap += seen.Add;
        GestureInput.LongTapEnd += seen.Add;
    }

    IEnumerable<GestureKind> Kinds => seen.Select(g => g.Kind);

    static void Press(Vector2 at)
    {
        // The position goes in before the button, so that the touch starts at this point and not
        // at the one fed last.
        GameInput.FeedPointer(at);
        GameInput.FeedButton(0, true);
        Frames(1);
    }

    static void MoveTo(Vector2 at)
    {
        GameInput.FeedPointer(at);
        Frames(1);
    }

    static void Release()
    {
        // No position is fed, so the finger lifts where it last was.
        GameInput.FeedButton(0, false);
        Frames(1);
    }

    [Fact]
    public void A_tap_starts_repeats_touch_down_while_held_and_ends_with_touch_up_carrying_the_picked_object()
    {
        Press(Middle);
        Frames(3);
        Release();
        // Touch down in each of the four frames the finger is on the screen, the first included.
        Assert.Equal([GestureKind.TouchStart, GestureKind.TouchDown, GestureKind.TouchDown, GestureKind.TouchDown, GestureKind.TouchDown, GestureKind.TouchUp], Kinds);
        Assert.All(seen, g => Assert.Equal("Crate", g.PickedObject?.Name));
        // The touch-up still counts its own finger, so the count is 1 there too.
        Assert.All(seen, g => Assert.Equal((0, 1), (g.FingerIndex, g.TouchCount)));
    }

    [Fact]
    public void A_click_fed_at_once_still_gives_one_touch_down_before_its_touch_up()
    {
        GameInput.FeedPointer(Middle);
        GameInput.FeedButton(0, true);
        // Down and up both arrive before a frame has run. The button's last state alone would show
        // no touch, so the press has to be remembered until it has been reported.
        GameInput.FeedButton(0, false);
        Frames(2);
        Assert.Equal([GestureKind.TouchStart, GestureKind.TouchDown, GestureKind.TouchUp], Kinds);
    }

    [Fact]
    public void The_pick_mask_decides_what_a_finger_picks()
    {
        // The crate was given no layer, so the mask leaves it out; the touches still arrive, but
        // with nothing picked.
        GestureInput.PickableLayers = Layers.GetMask("Building");
        Press(Middle);
        Release();
        Assert.All(seen, g => Assert.Null(g.PickedObject));
    }

    [Fact]
    public void Holding_still_is_a_long_tap_that_ends_before_the_touch_up()
    {
        Press(Middle);
        Frames(30);
        Release();
        var kinds = Kinds.ToList();
        int start = kinds.IndexOf(GestureKind.LongTapStart);
        // Index 0 is the touch start and each held frame adds one touch down, so this index
        // roughly counts the frames held before the long tap began.
        Assert.InRange(start, 20, 27);
        // Two places on, because the next frame's touch down comes in between.
        Assert.Equal(GestureKind.LongTap, kinds[start + 2]);
        Assert.Equal([GestureKind.LongTapEnd, GestureKind.TouchUp], kinds.TakeLast(2));
        Assert.DoesNotContain(GestureKind.DragStart, kinds);
    }

    [Fact]
    public void A_finger_handed_over_drags_the_given_object_from_its_next_frame_until_it_lifts()
    {
        var crate = SceneObject.Find("Crate")!;
        var barrel = new SceneObject("Barrel");
        // The press lands at (1140, 660), away from the crate, so the barrel can only come from
        // the hand-over.
        Press(Middle + new Vector2(500, 300));
        MoveTo(Middle + new Vector2(400, 300));
        // The 100 pixel move has already started an ordinary drag. Its records are dropped here,
        // so the drag start expected below belongs to the hand-over.
        seen.Clear();
        GestureInput.HandOver(barrel);
        // Still, the finger starts the drag at once; moved over the crate, it keeps dragging the barrel.
        Frames(1);
        MoveTo(Middle);
        Release();
        // The still frame gives the first three records, the move the next two and the release the
        // last two. The drag that was cut off reports no end of its own.
        Assert.Equal([GestureKind.TouchDown, GestureKind.DragStart, GestureKind.Drag, GestureKind.TouchDown, GestureKind.Drag, GestureKind.DragEnd, GestureKind.TouchUp], Kinds);
        Assert.All(seen, g => Assert.Same(barrel, g.PickedObject));
        seen.Clear();
        // The hand-over lasts for one touch only, so a new press picks by position again.
        Press(Middle);
        Release();
        Assert.All(seen, g => Assert.Same(crate, g.PickedObject));
    }

    [Fact]
    public void Moving_a_finger_held_past_a_long_tap_ends_the_long_tap_and_drags_on()
    {
        Press(Middle);
        Frames(30);
        MoveTo(Middle + new Vector2(60, 0));
        Frames(2);
        Release();
        var kinds = Kinds.ToList();
        int end = kinds.IndexOf(GestureKind.LongTapEnd);
        // No touch down stands between these three, so the long tap ends and the drag starts
        // within the same frame.
        Assert.Equal([GestureKind.LongTapEnd, GestureKind.DragStart, GestureKind.Drag], kinds.Skip(end).Take(3));
        // The release must not end the long tap a second time, and the frames still held must not
        // step it further.
        Assert.Single(kinds, GestureKind.LongTapEnd);
        Assert.DoesNotContain(GestureKind.LongTap, kinds.Skip(end));
        Assert.Equal([GestureKind.DragEnd, GestureKind.TouchUp], kinds.TakeLast(2));
    }

    [Fact]
    public void A_drag_steps_every_held_frame_and_ends_before_its_touch_up()
    {
        Press(Middle);
        MoveTo(Middle + new Vector2(60, 0));
        Frames(2);
        Release();
        // The rows stand for the frames: press, move, two still frames and release. A drag goes on
        // stepping while the finger rests.
        Assert.Equal(
        [
            GestureKind.TouchStart, GestureKind.TouchDown,
            GestureKind.TouchDown, GestureKind.DragStart, GestureKind.Drag,
            GestureKind.TouchDown, GestureKind.Drag,
            GestureKind.TouchDown, GestureKind.Drag,
            GestureKind.DragEnd, GestureKind.TouchUp,
        ], Kinds);
        // Record 3 is the drag start. It keeps the point of the press and carries the whole 60
        // pixels moved since, so the distance needed to start the drag is not lost.
        Assert.Equal(Middle, seen[3].StartPosition);
        Assert.Equal(new Vector2(60, 0), seen[3].DeltaPosition);
    }

    [Fact]
    public void Small_moves_stay_a_tap()
    {
        Press(Middle);
        // This is a move of about 7 pixels, while one of 30 already drags in another test here.
        MoveTo(Middle + new Vector2(5, 5));
        Release();
        Assert.DoesNotContain(GestureKind.DragStart, Kinds);
    }

    [Fact]
    public void Two_fingers_pinch_out_and_in_by_their_change_of_distance_unless_switched_off()
    {
        Press(new Vector2(600, 360));
        // The pointer acts as finger 0 at x 600, so the distance between the fingers goes from 80
        // to 120 and then to 100.
        GameInput.FeedFinger(1, new Vector2(680, 360), true);
        Frames(1);
        GameInput.FeedFinger(1, new Vector2(720, 360), true);
        Frames(1);
        GameInput.FeedFinger(1, new Vector2(700, 360), true);
        Frames(1);
        var pinches = seen.Where(g => g.Kind is GestureKind.PinchIn or GestureKind.PinchOut).ToList();
        Assert.Equal([GestureKind.PinchOut, GestureKind.PinchIn], pinches.Select(g => g.Kind));
        // The changes are 120 - 80 = 40 and 100 - 120 = -20. The amount is given without its sign,
        // because the kind tells the direction.
        Assert.Equal([40f, 20f], pinches.Select(g => g.DeltaPinch));
        Assert.All(pinches, g => Assert.Equal((0, 2), (g.FingerIndex, g.TouchCount)));

        seen.Clear();
        GestureInput.TwoFingerGestures = false;
        // The distance grows from 100 to 180, which would be a pinch out if the switch were still
        // on.
        GameInput.FeedFinger(1, new Vector2(780, 360), true);
        Frames(1);
        Assert.DoesNotContain(seen, g => g.Kind is GestureKind.PinchIn or GestureKind.PinchOut);
    }

    [Fact]
    public void A_wheel_notch_reads_about_a_tenth_on_the_axis_and_is_no_pinch()
    {
        GameInput.FeedWheel(new Vector2(0, 1));
        Frames(1);
        Assert.Equal(0.1f, GameInput.ScrollWheelAxis, 4);
        // With no new wheel input the next frame has to read 0, or one notch would go on
        // scrolling.
        Frames(1);
        Assert.Equal(0f, GameInput.ScrollWheelAxis);
        Assert.Empty(seen);
    }

    [Fact]
    public void Touches_over_widgets_still_arrive_marked_as_over_the_ui()
    {
        // The rule counts the left 100 pixels as widgets, so the press at x 50 is over the UI.
        GestureInput.IsPointerOverUI = p => p.X < 100;
        Press(new Vector2(50, 50));
        Release();
        Assert.Equal([GestureKind.TouchStart, GestureKind.TouchDown, GestureKind.TouchUp], Kinds);
        Assert.All(seen, g => Assert.True(g.IsOverGui));
    }

    [Fact]
    public void With_widget_compatibility_off_touches_over_widgets_come_as_touches_of_the_scene_until_a_reset()
    {
        GestureInput.IsPointerOverUI = p => p.X < 100;
        GestureInput.WidgetCompatibility = false;
        Press(new Vector2(50, 50));
        // Both points lie under x 100, so the whole drag runs over what the rule calls a widget.
        MoveTo(new Vector2(80, 50));
        Release();
        Assert.Equal([GestureKind.TouchStart, GestureKind.TouchDown, GestureKind.TouchDown, GestureKind.DragStart, GestureKind.Drag, GestureKind.DragEnd, GestureKind.TouchUp], Kinds);
        Assert.All(seen, g => Assert.False(g.IsOverGui));
        Assert.False(GestureInput.IsOverGui(new Vector2(50, 50)));

        // The rule was only passed over while the switch was off; switching back on brings it into
        // force without setting it again.
        GestureInput.WidgetCompatibility = true;
        Assert.True(GestureInput.IsOverGui(new Vector2(50, 50)));
        GestureInput.WidgetCompatibility = false;
        EngineRuntime.Reset(new FakeTimeProvider(), seed: 7);
        Assert.True(GestureInput.WidgetCompatibility);
    }

    [Fact]
    public void A_record_built_by_code_reaches_the_listeners_of_its_kind()
    {
        var made = new Gesture { Kind = GestureKind.TouchUp, Position = Middle, PickedObject = SceneObject.Find("Crate") };
        GestureInput.Raise(made);
        // The list holds references, so changing the kind of the first record itself would also
        // change the entry already collected, and both would read as a drag end.
        var rewritten = made.Clone();
        rewritten.Kind = GestureKind.DragEnd;
        GestureInput.Raise(rewritten);
        Assert.Equal([GestureKind.TouchUp, GestureKind.DragEnd], Kinds);
        // Raise hands the listeners the given record itself, not a copy.
        Assert.Same(made, seen[0]);
    }
}
