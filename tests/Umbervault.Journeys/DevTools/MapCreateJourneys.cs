/*
 * Edits a map in the map creator with a player's gestures and checks the result in the map model
 * and the building controllers. Each test opens the scene and waits for MapCreateState before its
 * first input. Placing and selecting lead the flow into states of their own, and the tests wait
 * for the state they need before going on. Place buys and sets down a building, Select brings up
 * its buttons, and Press begins a wall stroke that the caller carries on with MoveTo and ends with
 * Release.
 */
using Umbervault.Engine.Input;
using Umbervault.Game.DevTools.MapCreate;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Shop;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Journeys.DevTools;

/// <summary>The map creator: an empty map under the home screen, walls drawn and rubbed out, buildings from the catalogue.</summary>
public sealed class MapCreateJourneys
{
    /// <summary>
    /// Looked up on each use and taken as present, so it may be read only once the creator has its
    /// map.
    /// </summary>
    static MapModel Map => MainGameModel.GetCurrentMapModel()!;

    /// <summary>
    /// An empty cell gives false, as does one holding another kind of building.
    /// </summary>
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

        // The finger is still down after this, so the moves that follow belong to one stroke. Four
        // frames on each cell let the stroke take in every one on its way.
        Press(game, 16, 16);
        foreach (int c in (int[])[17, 18, 19, 20]) game.MoveTo(Journey.Cell(16, c)).Frames(4);
        game.Release().Frames(5).Snap("a line of walls");
        Assert.True(Rock(16, 16) && Rock(16, 18) && Rock(16, 20), "the drag should dig a line of walls");
        // The map began empty, so five entries are the cells 16 to 20 of the row and nothing
        // besides.
        Assert.Equal(5, MainGameModel.currentMap!.Count);
        game.UntilState(StateID.MapCreateState, "the map creator at rest");

        // The same gesture rubs out when it begins on a wall. It passes over 20, 19 and 18, and
        // the wall at 16 has to stay.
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

    [Fact]
    public void A_mine_from_the_catalogue_is_unlocked_moved_raised_and_removed() => Journey.Run(() =>
    {
        using var game = Journey.InScene(MapCreateController.SceneName);
        // The home screen settles into its anchors over its first frames.
        game.UntilState(StateID.MapCreateState, "the map creator").Frames(30);

        // The page's button is passed as a function because Place can read it from the shop only
        // after opening it.
        var mine = Place(game, shop => shop.MainView!.buttonBasicBuild!, BuildingUnitID.GoldMine);
        Assert.Equal(BuildingStatus.Disable, mine.buildModel.buildingState!.Status);
        Select(game, mine);
        game.Snap("a new mine");
        Assert.False(Game.Dungeon.MainGameView.instance!.editorView!.buidingInfoUIView!.gbLevelMax!.ActiveInHierarchy, "a level-1 mine is not at its top level");
        AssertOnItsOwnLayers(mine);
        // Unlocking, moving and raising each end back in MapCreateState, which is why the mine is
        // selected anew before every action.
        game.Tap(Journey.BarButton(ButtonType.Button_Unlock)).UntilState(StateID.MapCreateState, "the unlocked mine");
        Assert.Equal(BuildingStatus.Default, mine.buildModel.buildingState!.Status);

        Select(game, mine);
        Assert.False(Journey.BarButton(ButtonType.Button_Unlock) is { ActiveInHierarchy: true }, "an unlocked mine offers no unlock");
        var (row, col) = (mine.GetRow(), mine.GetCol());
        Flow.HomeEditingJourneys.Carry(game, mine, row - 4, col, mine.GetWidth(), mine.GetHeight());
        game.UntilState(StateID.MapCreateState, "the moved mine");
        AssertOnItsOwnLayers(mine);
        Assert.NotEqual(row, mine.GetRow());
        // The saved state names its axes the other way about: PositionY holds the row and
        // PositionX the column. A mine at row 12, column 8 must be saved with Y 12 and X 8.
        Assert.Equal((mine.GetRow(), mine.GetCol()), (mine.buildModel.buildingState!.PositionY, mine.buildModel.buildingState.PositionX));
        // The map's lookup by cell has to follow the move as well, or taps on the new place would
        // not find the mine.
        Assert.Same(mine, Map.GetBuildingController(mine.GetRow(), mine.GetCol()));

        Select(game, mine);
        game.Tap(Journey.BarButton(ButtonType.Button_Upgrade)).UntilState(StateID.MapCreateState, "the raised mine");
        Assert.Equal(2, mine.buildModel.GetLv());

        Select(game, mine);
        game.Tap(Journey.BarButton(ButtonType.Button_Cancel)).UntilState(StateID.MapCreateState, "the removed mine");
        Assert.True(mine.IsDestroyed);
    });

    [Fact]
    public void A_turning_trap_from_the_catalogue_turns_with_its_button() => Journey.Run(() =>
    {
        using var game = Journey.InScene(MapCreateController.SceneName);
        game.UntilState(StateID.MapCreateState, "the map creator").Frames(30);

        var trap = Place(game, shop => shop.MainView!.buttonDefBuild!, Game.Flow.Editing.EditoringSelectBuildState.RotatableTrapA);
        Select(game, trap);
        float before = trap.Transform.LocalEulerAngles.Y;
        game.Tap(Journey.BarButton(ButtonType.Button_Rotation)).Frames(5).Snap("a turned trap");

        // Turning keeps the trap selected, unlike the mine's actions, which return to the resting
        // state.
        Assert.Equal((int)StateID.MapSelectBuildState, Journey.FlowState);
        // Taken modulo 360 so that a full circle counts as none: from 270 the expected angle is 0,
        // not 360.
        Assert.Equal((before + 90) % 360, trap.Transform.LocalEulerAngles.Y % 360, 2);
        Assert.Equal(trap.Transform.LocalEulerAngles.Y % 360, trap.buildModel.buildingState!.Rotation % 360, 2);
    });

    /// <summary>Buys the kind from a page of the catalogue and confirms it where it first stands.</summary>
    static BuildingController Place(Journey game, Func<StoreUIView, Engine.Widgets.Button> page, long kind)
    {
        game.Tap(game.HomeButton("Build")).Until(() => StoreMainController.instance?.storeUI?.MainView is { IsActiveAndEnabled: true }, "the shop");
        var shop = StoreMainController.instance!.storeUI!;
        game.Tap(page(shop).SceneObject).Frames(20);
        var grid = shop.BuildingView!.grid!;
        // First throws when the page has no card of this kind, which ends the test here and not at
        // a later tap.
        var card = Enumerable.Range(0, grid.ChildCount).Select(i => grid.GetChild(i).SceneObject.GetComponent<StoreBuildingView>()!)
            .First(c => c.buildingData?.GetID() == kind);
        // A card further along the list is brought on screen by dragging the list, as a player would.
        for (int drag = 0; drag < 12 && !OnScreen(card.button!.SceneObject); drag++)
        {
            var middle = new System.Numerics.Vector2(Engine.Rendering.Screen.Width / 2f, Engine.Rendering.Screen.Height / 2f);
            // Measured again in each round, because the last drag has moved the card.
            var at = Engine.Widgets.UiTools.ScreenRect(card.button!.SceneObject).Center;
            // The list is dragged against the card's offset: on a screen 1280 wide, a card centred
            // at 900 lies right of 640, so the drag goes 300 to the left. After twelve drags the
            // tap is tried wherever the card is.
            var way = at.X > middle.X ? new System.Numerics.Vector2(-300, 0) : new System.Numerics.Vector2(300, 0);
            // Screen heights count up from the foot: a card low on the screen is dragged up into view.
            if (MathF.Abs(at.Y - middle.Y) > MathF.Abs(at.X - middle.X)) way = at.Y > middle.Y ? new(0, -200) : new(0, 200);
            game.Drag(middle, middle + way, steps: 10).Frames(30);
        }
        game.Tap(card.button!.SceneObject).UntilState(StateID.MapAddBuildState, "the placing").Frames(10);
        // Its OK and Cancel come with the first drag, which settles it on the grid.
        var placed = MainGameModel.instance!.addBuildingObject!;
        var view = placed.GetComponent<Game.Dungeon.View.BuildingView>()!;
        var from = game.Where(placed);
        // The drag starts on the building itself, so that it moves the building and not the view.
        game.Drag(from, from + new System.Numerics.Vector2(0, 60), steps: 8).Frames(10);
        // Kept before OK is tapped, so that the pair can still be examined afterwards. It may then
        // be destroyed or just hidden.
        var pair = view.checkButton!.SceneObject;
        game.Tap(view.checkButton!.buttonOk!.SceneObject).UntilState(StateID.MapCreateState, "the placed building").Frames(10);
        Assert.False(pair is { IsDestroyed: false, ActiveInHierarchy: true }, "the OK and cancel pair should go with the placing");
        // Takes the last of its kind in the map's list, so that one placed earlier is not returned
        // in its stead.
        return Map.buildingArray.Last(b => b.GetBuildingID() == kind);
    }

    /// <summary>At rest a building stays off the drag layer, so the main camera draws it and not only its outline.</summary>
    static void AssertOnItsOwnLayers(BuildingController building)
    {
        int lifted = Engine.Scene.Layers.NameToLayer(Game.Dungeon.Camera.CameraManager.BuildingMoveLayerName);
        // Hidden parts are included, as one left on the drag layer would be missing from the main
        // camera's view once shown.
        Assert.DoesNotContain(building.SceneObject.GetComponentsInChildren<Engine.Rendering.Renderer>(includeInactive: true), r => r.SceneObject.Layer == lifted);
    }

    static bool OnScreen(Engine.Scene.SceneObject target)
    {
        // The whole card, not only its middle: a card half under the list's foot takes no tap there.
        var card = Engine.Widgets.UiTools.ScreenRect(target);
        // Keeps 40 pixels clear on every side: at 1280 by 720 the card must lie between 40 and
        // 1240 across and between 40 and 680 in height.
        return card.X > 40 && card.Y > 40 && card.XMax < Engine.Rendering.Screen.Width - 40 && card.YMax < Engine.Rendering.Screen.Height - 40;
    }

    /// <summary>
    /// Expects the creator at rest. The ten frames after the selection give the building's buttons
    /// time to appear before a caller taps one.
    /// </summary>
    static void Select(Journey game, BuildingController building) =>
        game.TapAt(Journey.OpenSpotOf(building)).UntilState(StateID.MapSelectBuildState, "the selection").Frames(10);

    /// <summary>Puts the finger down on the cell and keeps it there past a long tap.</summary>
    static void Press(Journey game, int row, int col)
    {
        game.MoveTo(Journey.Cell(row, col));
        // The pointer is moved first so that the button goes down on the cell. Nothing here lets
        // it up again, so the caller must call Release.
        GameInput.FeedButton(0, true);
        game.Frames(45);
    }
}
