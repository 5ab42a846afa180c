using Umbervault.Engine.Physics;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Shop;

namespace Umbervault.Journeys.Flow;

/// <summary>Walls bought in the shop: only the cells where rock cuts no path light up.</summary>
public sealed class HomeWallJourneys
{
    static MapModel Map => MainGameModel.GetCurrentMapModel()!;

    static bool Rock(int r, int c) => Map.GetBuildingController(r, c) is WallController;

    static bool Lit(int r, int c) => MainGameView.instance!.IsCanBuildWall(r, c);

    static Vector2 TopOf(BuildingController rock) =>
        Journey.ScreenOf(rock.Transform.Position with { Y = rock.GetComponent<BoxCollider>()!.Bounds.Max.Y - 0.05f });

    [Fact]
    public void Walls_from_the_shop_light_only_the_cells_where_rock_cuts_no_path_and_cancelling_puts_the_lights_out() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        // A dead end two cells deep north of the hall, dug a cell at a time from the hall outward.
        foreach (int r in (int[])[14, 13])
            game.TapAt(TopOf(Map.GetBuildingController(r, 16)!)).Until(() => !Rock(r, 16), $"rock at {r},16 to go");

        game.Tap(game.HomeButton("Build")).Until(() => StoreMainController.instance?.storeUI?.MainView is { IsActiveAndEnabled: true }, "the shop");
        var shop = StoreMainController.instance!.storeUI!;
        game.Tap(shop.MainView!.buttonBasicBuild!.SceneObject).Frames(20);
        var card = Enumerable.Range(0, shop.BuildingView!.grid!.ChildCount)
            .Select(i => shop.BuildingView.grid.GetChild(i).SceneObject.GetComponent<StoreBuildingView>()!)
            .First(c => c.buildingData?.GetID() == BuildingUnitID.Wall);
        game.Tap(card.button!.SceneObject).UntilState(StateID.EditoringAddWallState, "the wall placing").Frames(20).Snap("lit");

        // Rock at the dead end's mouth would cut its last cell off; at its end, or out in the hall, it cuts nothing.
        Assert.False(Lit(14, 16), "the dead end's mouth is lit");
        Assert.True(Lit(13, 16), "the dead end's last cell is dark");
        Assert.True(Lit(16, 20), "open hall floor is dark");
        Assert.False(Lit(17, 17), "a cell under the throne is lit");

        // The rock to place stands ready with its buttons, the home screen's own out of the way; cancel puts every light out.
        var placing = (Game.Flow.Editing.EditoringAddWallState)MainGameController.instance!.fsm!.currentState!;
        var buttons = placing.addBuildingObject!.GetComponent<Game.Dungeon.View.BuildingView>()!.checkButton!;
        Assert.False(MainGameView.instance!.editorView!.userInfoView!.buildBtns!.ActiveInHierarchy, "the home screen's buttons under the placing");
        game.Tap(buttons.buttonCancel!.SceneObject).UntilState(StateID.EditoringState, "the idle home").Frames(10).Snap("cancelled");
        Assert.DoesNotContain(Map.GetCheckNodeList(), check => Lit(check.row, check.col));
        Assert.True(game.HomeReady);
    });
}
