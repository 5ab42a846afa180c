/*
 * Checks how the training page lays out its queue and places the cost marker. Page() builds the
 * page with an inactive button template, RefreshTrainingHybridList turns a list of entries into
 * buttons, and Shown reads them back in grid order. One test runs through a whole sequence of
 * refreshes on the same page, so each step depends on the buttons left by the one before.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.Barracks;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tests.Army;

public class TrainingQueueRowTests : GameTest
{
    const float Cell = 100f;

    /// <summary>
    /// The UITrainingPage references are filled before TrainingPageView is added beside it, so the
    /// page finds them ready. The button template stays outside the grid and is not counted among
    /// the shown entries.
    /// </summary>
    static (TrainingPageView page, Grid grid, SceneObject marker) Page()
    {
        var root = new SceneObject("TrainingPage");
        var ui = root.AddComponent<UITrainingPage>();
        var row = new SceneObject("Queue");
        row.Transform.SetParent(root.Transform, worldPositionStays: false);
        ui.trainingHybridGrid = row.AddComponent<Grid>();
        ui.trainingHybridGrid.CellWidth = Cell;
        ui.maxCostIndicatorGo = new SceneObject("Marker");
        ui.maxCostIndicatorGo.Transform.SetParent(root.Transform, worldPositionStays: false);
        ui.maxCostIndicatorLabel = new SceneObject("MarkerCost").AddComponent<Label>();
        var page = root.AddComponent<TrainingPageView>();

        var template = new SceneObject("QueueButton");
        template.SetActive(false);
        page.trainingHybridButtonCache = template.AddComponent<TrainingHybridButtonController>();
        return (page, ui.trainingHybridGrid, ui.maxCostIndicatorGo);
    }

    /// <summary>
    /// A child without a controller or model comes out as null instead of being skipped, so a stray
    /// object in the grid makes the comparison fail.
    /// </summary>
    static List<UserRespawningHybrid?> Shown(Grid grid) =>
        [.. Enumerable.Range(0, grid.Transform.ChildCount)
            .Select(i => grid.Transform.GetChild(i).SceneObject.GetComponent<TrainingHybridButtonController>()?.model?.trainingHybrid)];

    [Fact]
    public void The_queue_stands_head_last_and_the_marker_between_the_boundary_and_the_next_entry()
    {
        var (page, grid, marker) = Page();
        UserRespawningHybrid a = new() { hybridId = 1 }, b = new() { hybridId = 2 }, c = new() { hybridId = 3 };

        page.RefreshTrainingHybridList([a, b, c]);
        // The list runs from the head onwards and the row shows it reversed: a, b, c stands as c,
        // b, a.
        Assert.Equal([c, b, a], Shown(grid));

        page.SetMaxCostIndicator(enabled: true, cost: 42, b);
        Assert.True(marker.ActiveSelf);
        Assert.Equal("42", page.uI!.maxCostIndicatorLabel!.Text);
        float bx = page.trainingHybridButtonDic[b].Transform.Position.X, ax = page.trainingHybridButtonDic[a].Transform.Position.X;
        // The button beside b towards the head is a, so the marker belongs halfway between those
        // two.
        Assert.Equal((bx + ax) / 2, marker.Transform.Position.X, 3);

        // Hidden, the marker's figure is still written.
        page.SetMaxCostIndicator(enabled: false, cost: 7, b);
        Assert.False(marker.ActiveSelf);
        Assert.Equal("7", page.uI.maxCostIndicatorLabel.Text);

        // A unit queued: its button stands first in the very frame it comes.
        UserRespawningHybrid d = new() { hybridId = 4 };
        page.RefreshTrainingHybridList([a, b, c, d]);
        Assert.Equal([d, c, b, a], Shown(grid));

        // The head leaves: one button goes and the rest take their new entries by position.
        page.RefreshTrainingHybridList([b, c, d]);
        Assert.Equal([d, c, b], Shown(grid));
        // The dictionary must lose the entry that left as well, or a later lookup could return a
        // button that now shows another unit.
        Assert.Equal(3, page.trainingHybridButtonDic.Count);
    }
}
