using Umbervault.Engine.Rendering;
using Umbervault.Engine.Scene;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.LayoutEdit;
using Umbervault.Game.LayoutEdit.Editor;
using Umbervault.Game.LayoutEdit.Palette;
using Umbervault.Game.Startup;
using Umbervault.Journeys.Harness;

namespace Umbervault.Journeys.LayoutEdit;

/// <summary>A second plan made in the editor from the home, by emptying the map and dragging a building back from the tray.</summary>
public sealed class EditorJourneys
{
    static string Says(string key) => Game.Data.Localization.Get(key);

    static bool Uncovered => !(LoadingPage.isLoadingPageExists && LoadingPage.Instance.isLoading);

    static Journey PlansOfABiggerThrone()
    {
        var game = Journey.AtHome();
        Assert.True(game.Operator.RaiseThroneAsync(UserData.instance.userAccountInfo!.userID, 4).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        return game.Tap(game.HomeButton("Plans"))
            .Until(() => PanelEditGridController.instance is { usingItemView: not null } && Uncovered && PanelEditSetController.instance?._camera is null, "the plan slots loaded")
            .Frames(10);
    }

    [Fact]
    public void An_empty_slot_opens_as_the_home_and_a_building_dragged_from_the_tray_stands_where_it_is_put() => Journey.Run(() =>
    {
        using var game = PlansOfABiggerThrone();
        var grid = PanelEditGridController.instance!;
        var second = grid.dungeonItemView[1];
        Assert.True(second.isOpen && second.isEmpty);
        game.Tap(second.SceneObject).Tap(PanelEditSetController.instance!.editSetViewNew!.EditBtn!.SceneObject)
            .Until(() => Journey.FlowState == (int)StateID.MapEditState && Uncovered, "the editor on the plan").Frames(20).Snap("editor");

        var editor = PanelEditMainController.instance!;
        var page = editor.editBuildingMainController!;
        Assert.True(page.isEditPanelClear, "a copy of the home places everything");
        int movable = MainGameModel.GetCurrentMapModel()!.buildingArray.Count(b => b is not WallController and not ResourceController && !b.buildModel.IsDungeonHeard());
        game.Tap(page.mainView!.RemoveAllBuildingsBtn!.SceneObject).UntilDisplays(Says(Game.Text.PlanRemoveAllBuildingsAsk)).Tap(Says(Game.Text.Confirm)).Frames(10).Snap("tray");
        Assert.False(page.isEditPanelClear);
        var groups = page.buildingDict.Values.ToList();
        Assert.Equal(movable, groups.Sum(g => g.count));
        Assert.All(groups, g => Assert.Single(g.buildingStructList.Select(b => (b.BuildingID, Math.Max(1, b.LV))).Distinct()));

        var item = page.itemView!.grid!.Transform.GetChild(0).SceneObject;
        int before = groups.Sum(g => g.count);
        var from = game.Where(item);
        game.MoveTo(from);
        Engine.Input.GameInput.FeedButton(0, true);
        game.Settle();
        for (int i = 1; i <= 10; i++) game.MoveTo(from + new System.Numerics.Vector2(0, 30 * i));
        var drag = item.GetComponent<DragItem>()!;
        if (Journey.FlowState != (int)StateID.MapEditAddBuildState)
            Assert.Fail($"dragging {drag.IsDragging} at {item.Transform.LocalPosition} over {drag.overPosY} from {from} alive {Journey.Alive(item)} hit {Engine.Widgets.UiInput.Raycast(from)?.Path}");
        game.MoveTo(new System.Numerics.Vector2(Screen.Width / 2f, Screen.Height / 2f)).Frames(5);
        Engine.Input.GameInput.FeedButton(0, false);
        game.Settle().Snap("placing");
        Assert.Equal(before - 1, page.buildingDict.Values.Sum(g => g.count));
    });
}
