/*
 * Checks how a scroll view moves by drag, wheel, spring and code, and how it shares input with the
 * rows inside it. List builds rows of 50 in a region 200 high and runs one frame, after which the
 * tests move the pointer and step frames. The content moves by the view's local position, where a
 * larger Y shows later rows. The panel's clip region moves the opposite way, which keeps it in
 * place on screen.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;

namespace Umbervault.Engine.Tests.Widgets;

public class ScrollViewTests
{
    static (ScrollView View, Panel Panel, Grid Grid) List(UiScene ui, int rows)
    {
        var list = ScrollList.Vertical(ui, rows);
        ui.Tick();
        return list;
    }

    [Fact]
    public void A_flick_coasts_with_momentum_and_comes_to_rest()
    {
        var ui = new UiScene();
        var (view, panel, _) = List(ui, rows: 20);
        int clicks = 0;
        // Counts clicks anywhere in the UI, because releasing a drag must not count as one.
        UiInput.AddGlobalClick(_ => clicks++);
        ui.Drag(ui.At(0, -60), ui.At(0, 60), frames: 4);

        Assert.True(view.CurrentMomentum.Y > 0);
        float released = view.Transform.LocalPosition.Y;
        ui.Tick(3);
        Assert.True(view.Transform.LocalPosition.Y > released);
        ui.Tick(90);
        Assert.Equal(Vector3.Zero, view.CurrentMomentum);
        Assert.Equal(0, clicks);
        // The region stays put on screen: content up, clip offset down by as much.
        Assert.Equal(-view.Transform.LocalPosition.Y, panel.FinalClipRegion.Y, 3);
        Assert.True(panel.FinalClipRegion.Y < 0);
    }

    [Fact]
    public void The_wheel_scrolls_with_momentum()
    {
        var ui = new UiScene();
        var (view, _, _) = List(ui, rows: 20);
        ui.MoveTo(ui.At(0, 0));
        ui.Wheel(-1);
        // The wheel movement takes effect during a frame, so momentum can be read only after this
        // one.
        ui.Tick();
        Assert.True(view.CurrentMomentum.Y > 0);
        ui.Tick(60);
        Assert.True(view.Transform.LocalPosition.Y > 20);
    }

    [Fact]
    public void Pulling_past_the_top_springs_back_with_begin_and_finish_events()
    {
        var ui = new UiScene();
        var (view, panel, _) = List(ui, rows: 20);
        var targets = new List<Vector3>();
        int finished = 0, dragStarts = 0, dragEnds = 0;
        view.SpringBegin += targets.Add;
        view.SpringFinished += () => finished++;
        view.DragStarted += () => dragStarts++;
        view.DragFinished += () => dragEnds++;

        // The list is at its top already, so dragging down pulls it past its end. The spring
        // begins as the drag ends, before another frame is run here, and reports the position it
        // is heading for.
        ui.Drag(ui.At(0, 50), ui.At(0, -50), frames: 5);
        Assert.True(view.Transform.LocalPosition.Y < -10);
        Assert.Equal((1, 1), (dragStarts, dragEnds));
        Assert.Single(targets);
        Assert.Equal(0, targets[0].Y, 3);

        ui.Tick(60);
        Assert.Equal(1, finished);
        Assert.Equal(0, view.Transform.LocalPosition.Y, 3);
        Assert.Equal(0, panel.FinalClipRegion.Y, 3);
    }

    [Fact]
    public void Drag_amount_and_reset_put_either_end_in_view()
    {
        var ui = new UiScene();
        var (view, panel, _) = List(ui, rows: 10);
        // Ten rows are 500 high, of which 200 are visible, so the far end is at 300.
        view.SetDragAmount(0, 1);
        Assert.Equal(300, view.Transform.LocalPosition.Y, 3);
        Assert.Equal(-300, panel.FinalClipRegion.Y, 3);
        view.ResetPosition();
        Assert.Equal(0, view.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_short_list_rests_at_its_top_and_only_scrolls_when_it_overflows()
    {
        var ui = new UiScene();
        // Three rows take 150 of the 200 available, so there is nothing to scroll and a drag must
        // end back at 0.
        var (view, _, _) = List(ui, rows: 3);
        Assert.False(view.ShouldMoveVertically);
        ui.Drag(ui.At(0, 50), ui.At(0, -20), frames: 3);
        ui.Tick(60);
        Assert.Equal(0, view.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void A_tap_on_a_row_still_clicks_but_a_drag_does_not()
    {
        var ui = new UiScene();
        var (view, _, grid) = List(ui, rows: 10);
        var row = grid.Transform.GetChild(1).SceneObject;
        int taps = 0;
        UiEventListener.Get(row).Click += _ => taps++;
        ui.Click(row);
        Assert.Equal(1, taps);
        // The press begins on the same row that was just tapped. Having moved 40, it scrolls the
        // list and adds no tap.
        ui.Drag(UiScene.Centre(row), UiScene.Centre(row) + new Vector2(0, 40), frames: 3);
        Assert.Equal(1, taps);
        Assert.True(view.Transform.LocalPosition.Y > 0);
    }

    [Fact]
    public void After_a_drag_the_nearest_row_springs_to_the_centre()
    {
        var ui = new UiScene();
        var (view, panel, grid) = List(ui, rows: 10);
        var centre = grid.SceneObject.AddComponent<CenterOnChild>();
        SceneObject? centred = null;
        centre.OnCenter += obj => centred = obj;
        ui.Drag(ui.At(0, 0), ui.At(0, 80), frames: 8);
        ui.Tick(60);
        Assert.NotNull(centred);
        // The clip region's centre is converted to world space to compare it with the row's
        // position. That position is the row's top left pivot, so it is this point, not the middle
        // of the sprite, that lands on the centre line.
        var middle = panel.Transform.TransformPoint(new Vector3(0, panel.FinalClipRegion.Y, 0));
        Assert.Equal(middle.Y, centred!.Transform.Position.Y, 3);
        Assert.Equal(Vector3.Zero, view.CurrentMomentum);
    }
}
