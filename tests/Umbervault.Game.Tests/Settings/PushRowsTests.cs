using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Settings;

namespace Umbervault.Game.Tests.Settings;

/// <summary>The notification tab's rows: one per switch, placed by the grid again a frame after they are made.</summary>
public sealed class PushRowsTests : GameTest
{
    [Fact]
    public void The_rows_are_made_one_per_switch_and_the_grid_places_them_again_a_frame_later()
    {
        PushPlanningFixture.Install();
        var tab = new SceneObject("PushTab");
        tab.SetActive(false);
        var grid = new SceneObject("Grid").AddComponent<CountedLayout>();
        grid.Transform.SetParent(tab.Transform, false);
        var template = new SceneObject("PushItem");
        template.Transform.SetParent(tab.Transform, false);
        template.AddComponent<PushItem>();
        var view = tab.AddComponent<PushUIView>();
        (view.Grid, view.DefaultPushItem) = (grid.Transform, template.GetComponent<PushItem>());

        tab.SetActive(true);
        var ids = SettingsModel.GetPushDataTypeList();
        Assert.Equal(ids, view.pushItemList.Select(r => r.pushId));
        Assert.False(template.ActiveSelf);
        Assert.All(view.pushItemList, row => Assert.Same(grid.Transform, row.Transform.Parent));
        Assert.Equal(0, grid.placed);

        Frames(1);
        Assert.Equal(1, grid.placed);
        Frames(3);
        Assert.Equal(1, grid.placed);
    }

    /// <summary>A layout that counts the times it is asked to place its rows.</summary>
    public sealed class CountedLayout : Component, IRepositionable
    {
        public int placed;

        public void Reposition() => placed++;
    }
}
