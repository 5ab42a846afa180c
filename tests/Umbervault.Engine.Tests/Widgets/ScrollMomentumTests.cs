/*
 * Checks that a scroll view reports momentum whenever its content moves, whether by drag, wheel or
 * a flick past the end. A MomentumWatcher records position and momentum as frames run. Its Unseen
 * then lists resting positions more than 0.5 away from the last one seen with momentum, so an
 * empty list is a pass.
 */
using Umbervault.Engine.Widgets;

namespace Umbervault.Engine.Tests.Widgets;

/// <summary>Recycling lists fill rows only while the scroll view reports momentum, so every way of moving must report it.</summary>
public class ScrollMomentumTests
{
    /// <summary>
    /// The watcher sits on an object of its own, outside the list. The first frame gives it a
    /// starting position before anything moves.
    /// </summary>
    static (ScrollView View, MomentumWatcher Watcher) List(UiScene ui, int rows, DragEffect effect)
    {
        var (view, _, _) = ScrollList.Vertical(ui, rows, effect);
        var watcher = ui.Object("Quest list").AddComponent<MomentumWatcher>();
        watcher.View = view;
        ui.Tick();
        return (view, watcher);
    }

    [Theory]
    [InlineData(DragEffect.MomentumAndSpring)]
    [InlineData(DragEffect.Momentum)]
    [InlineData(DragEffect.None)]
    public void A_drag_reports_momentum_for_every_move(DragEffect effect)
    {
        var ui = new UiScene();
        var (view, watcher) = List(ui, rows: 40, effect);
        ui.Drag(ui.At(0, -60), ui.At(0, 60), frames: 6);
        // These frames give the content time to coast and stop, so the final resting position is
        // checked as well.
        ui.Tick(90);
        Assert.True(view.Transform.LocalPosition.Y > 60);
        Assert.Empty(watcher.Unseen());
    }

    [Theory]
    [InlineData(DragEffect.MomentumAndSpring)]
    [InlineData(DragEffect.Momentum)]
    [InlineData(DragEffect.None)]
    public void The_wheel_scrolls_and_reports_momentum_for_every_move(DragEffect effect)
    {
        var ui = new UiScene();
        var (view, watcher) = List(ui, rows: 40, effect);
        ui.MoveTo(ui.At(0, 0));
        ui.Wheel(-3);
        ui.Tick(90);
        Assert.True(view.Transform.LocalPosition.Y > 20);
        Assert.Empty(watcher.Unseen());
    }

    [Fact]
    public void A_flick_into_the_end_reports_momentum_until_the_end_has_been_seen()
    {
        var ui = new UiScene();
        var (view, watcher) = List(ui, rows: 7, DragEffect.MomentumAndSpring);
        ui.Drag(ui.At(0, -90), ui.At(0, 90), frames: 2);
        ui.Tick(120);
        // Seven rows are 350 high and the region shows 200, so the end is at 150. The fast drag of
        // 180 goes past it and has to come back.
        Assert.Equal(7 * ScrollList.RowHeight - 200, view.Transform.LocalPosition.Y, 1);
        Assert.Empty(watcher.Unseen());
    }
}
