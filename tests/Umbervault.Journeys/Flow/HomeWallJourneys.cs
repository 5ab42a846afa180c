using Umbervault.Engine.Physics;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Shop;

namespace Umbervault.Journeys.Flow;

/// <summary>
/// The rock of the home: walls bought in the shop light up only the cells where rock cuts no path, and with wall
/// editing on, rock is dug by taps and drags and drawn by a long press.
/// </summary>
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

        // The home opens on its rooms, clear of the corner cards; the throne is brought under the screen's middle.
        game.CenterOn(18, 18);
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

        // The rock to place stands on the throne under the screen's middle; the finger pulls it off onto lit floor,
        // where it may stand.
        var placing = (Game.Flow.Editing.EditoringAddWallState)MainGameController.instance!.fsm!.currentState!;
        var rock = placing.addBuildingObject!.GetComponent<BuildingModel>()!;
        Assert.Same(Map.dungeonHeard, Map.GetBuildingController(rock.row, rock.col));
        game.Drag(Journey.ScreenOf(rock.Transform.Position), Journey.ScreenOf(AddressConversion.AddressToPosition(16, 20, 1, 1)))
            .Frames(10).Snap("dragged");
        Assert.NotSame(Map.dungeonHeard, Map.GetBuildingController(rock.row, rock.col));
        Assert.True(Lit(rock.row, rock.col), $"the rock dragged to {rock.row},{rock.col} stands on lit floor");

        // The rock to place stands ready with its buttons, the home screen's own out of the way; cancel puts every light out.
        var buttons = placing.addBuildingObject!.GetComponent<Game.Dungeon.View.BuildingView>()!.checkButton!;
        Assert.True(buttons.buttonOk!.SceneObject.ActiveInHierarchy, "the confirm on lit floor");
        Assert.False(MainGameView.instance!.editorView!.userInfoView!.buildBtns!.ActiveInHierarchy, "the home screen's buttons under the placing");
        game.Tap(buttons.buttonCancel!.SceneObject).UntilState(StateID.EditoringState, "the idle home").Frames(10).Snap("cancelled");
        Assert.DoesNotContain(Map.GetCheckNodeList(), check => Lit(check.row, check.col));
        Assert.True(game.HomeReady);
    });

    [Fact]
    public void With_wall_editing_on_rock_is_dug_by_a_tap_and_by_a_drag_and_drawn_by_a_long_press_and_drag_and_no_wall_cuts_a_path() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        // A new keeper digs from the start; the switch turns editing on where it is off.
        if (MainGameModel.instance?.editWall != true) game.Tap(game.HomeButton("Walls")).Frames(10);
        Assert.True(MainGameModel.instance!.editWall, "wall editing is on");
        // The home opens on its rooms; the rock north of the hall is brought clear of the side buttons first.
        game.CenterOn(14, 18);
        int Faces(params (int R, int C)[] cells) => cells.Sum(cell =>
            Map.GetBuildingController(cell.R, cell.C)?.GetComponent<WallView>()?.wallItems.Count(f => f?.IsActive() == true) ?? 0);

        // Rock deep in the mass does not break: nothing open borders it.
        game.TapAt(TopOf(Map.GetBuildingController(12, 16)!)).Frames(30);
        Assert.True(Rock(12, 16), "enclosed rock broke");

        // A dead end two cells deep north of the hall, dug a cell at a time from the hall outward; the rock beside
        // each dug cell shows a new face toward it.
        int faces = Faces((14, 15), (14, 17), (13, 16));
        game.TapAt(TopOf(Map.GetBuildingController(14, 16)!)).Until(() => !Rock(14, 16), "rock at 14,16 to go").Frames(10);
        Assert.True(Faces((14, 15), (14, 17), (13, 16)) > faces, "the rock round the dug cell did not redraw");
        game.TapAt(TopOf(Map.GetBuildingController(13, 16)!)).Until(() => !Rock(13, 16), "rock at 13,16 to go");
        game.Snap("dug");

        // A long press on rock beside the hall, then the finger along the rock: each cell it passes breaks.
        game.HoldAt(TopOf(Map.GetBuildingController(14, 19)!));
        foreach (int c in (int[])[20, 21])
            if (Rock(14, c)) game.MoveTo(TopOf(Map.GetBuildingController(14, c)!)).Frames(5);
        game.Release().Until(() => !Rock(14, 19) && !Rock(14, 20) && !Rock(14, 21), "the dragged rock to go").Frames(10).Snap("dug-by-drag");
        Assert.Equal((int)StateID.EditoringState, Journey.FlowState);

        // A long press on the hall's floor starts drawing; the finger lays rock on the cells it passes.
        game.HoldAt(Journey.Cell(16, 20));
        foreach (int c in (int[])[21, 22]) game.MoveTo(Journey.Cell(16, c)).Frames(5);
        game.Release().Frames(10).Snap("drawn");
        Assert.True(Rock(16, 21) && Rock(16, 22));
        Assert.Equal((int)StateID.EditoringState, Journey.FlowState);

        // Rock at the dead end's mouth would cut off its last cell: nothing is built there.
        game.HoldAt(Journey.Cell(14, 16)).Frames(30).Release().Frames(10);
        Assert.False(Rock(14, 16));

        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        Assert.False(Rock(14, 16) || Rock(13, 16) || Rock(14, 19) || Rock(14, 20) || Rock(14, 21));
        Assert.True(Rock(16, 21) && Rock(16, 22) && Rock(12, 16));
    });
}
