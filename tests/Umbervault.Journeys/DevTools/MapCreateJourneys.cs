using Umbervault.Engine.Input;
using Umbervault.Game.DevTools.MapCreate;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Shop;
using Umbervault.Journeys.Harness;

namespace Umbervault.Journeys.DevTools;

/// <summary>The map creator: an empty map under the home screen, walls drawn and rubbed out, buildings from the catalogue.</summary>
public sealed class MapCreateJourneys
{
    static MapModel Map => MainGameModel.GetCurrentMapModel()!;

    static bool Rock(int r, int c) => Map.GetBuildingController(r, c) is WallController;

    [Fact]
    public void Walls_are_drawn_and_rubbed_out_by_a_long_press_and_drag_and_the_catalogue_is_all_unlocked() => Journey.Run(() =>
    {
        using var game = Journey.InScene(MapCreateController.SceneName);
        game.UntilState(StateID.MapCreateState, "the map creator");
        Assert.Equal(GameState.MapCreate, MainGameModel.GlobalGameState);
        Assert.Empty(MainGameModel.currentMap!);
        Assert.NotNull(MainGameView.instance!.editorView);
        game.Snap("empty map");

        Press(game, 16, 16);
        foreach (int c in (int[])[17, 18, 19, 20]) game.MoveTo(Journey.Cell(16, c)).Frames(4);
        game.Release().Frames(5).Snap("a line of walls");
        Assert.True(Rock(16, 16) && Rock(16, 18) && Rock(16, 20), "the drag should dig a line of walls");
        Assert.Equal(5, MainGameModel.currentMap!.Count);
        game.UntilState(StateID.MapCreateState, "the map creator at rest");

        Press(game, 16, 20);
        foreach (int c in (int[])[19, 18]) game.MoveTo(Journey.Cell(16, c)).Frames(4);
        game.Release().Frames(5).Snap("walls rubbed out");
        Assert.False(Rock(16, 20) || Rock(16, 19) || Rock(16, 18), "the drag should rub the walls out");
        Assert.True(Rock(16, 16));
        game.UntilState(StateID.MapCreateState, "the map creator at rest");

        game.Tap(game.HomeButton("Build")).UntilState(StateID.MapSelectFromState, "the catalogue")
            .Until(() => StoreMainController.instance?.storeUI?.MainView is { IsActiveAndEnabled: true }, "the shop").Snap("catalogue");
        Assert.True(StoreModel.Instance.inOffline, "the catalogue should count every building as unlocked");
    });

    /// <summary>Puts the finger down on the cell and keeps it there past a long tap.</summary>
    static void Press(Journey game, int row, int col)
    {
        game.MoveTo(Journey.Cell(row, col));
        GameInput.FeedButton(0, true);
        game.Frames(45);
    }
}
