using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Shop;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Journeys.Flow;

/// <summary>Editing the home dungeon as a player does it: buying a building and placing it over the rock.</summary>
public sealed class HomeEditingJourneys
{
    static int State => Journey.FlowState;

    [Fact]
    public void A_bought_building_is_red_over_the_throne_green_over_diggable_rock_and_built_there_with_a_worker_and_scaffolding_for_good() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        game.Tap(game.HomeButton("Build")).Until(() => StoreMainController.instance?.storeUI?.MainView is { IsActiveAndEnabled: true }, "the shop");
        var shop = StoreMainController.instance!.storeUI!;
        game.Tap(shop.MainView!.buttonBasicBuild!.SceneObject).Frames(20);
        var card = Enumerable.Range(0, shop.BuildingView!.grid!.ChildCount)
            .Select(i => shop.BuildingView.grid.GetChild(i).SceneObject.GetComponent<StoreBuildingView>()!)
            .First(c => c.buildingData is { IsUnlock: true, IsCountOver: false, IsOverMaxCount: false } data && data.GetID() != BuildingUnitID.Wall);
        var kind = card.buildingData!.GetID();
        game.Tap(card.button!.SceneObject).Until(() => State == (int)StateID.EditoringAddBuildState, "the placing");
        var placed = MainGameModel.instance!.addBuildingObject!;
        var view = placed.GetComponent<BuildingView>()!;
        int width = view.bm!.GetWidth(), depth = view.bm.GetHeight();

        // The hall's top row is row 15: the footprint ends there, the rest of it in level-1 rock.
        int row = 16 - depth, col = 10;
        // The finger takes the building where it stands (not yet snapped to its cells) and carries it by the distance
        // to the target's cells: green over rock it may dig, with its OK.
        Carry(game, placed, row, col, width, depth);
        game.Snap("green");
        Assert.Equal((row, col), (view.bm.row, view.bm.col));
        var ok = view.checkButton!.buttonOk!;
        Assert.True(ok.SceneObject.ActiveInHierarchy, "the OK button shows on a valid spot");
        Assert.Equal(BuildingView.m_ColorGreen, view.highlight!.Color);

        // Over the barracks it shows red and offers no OK; carried back it is green again.
        var barracks = Journey.Buildings(BuildingUnitID.BarrackRoom).Single();
        Carry(game, placed, barracks.GetRow(), barracks.GetCol(), width, depth);
        game.Snap("red");
        Assert.Equal((barracks.GetRow(), barracks.GetCol()), (view.bm.row, view.bm.col));
        Assert.Equal(BuildingView.m_ColorRed, view.highlight.Color);
        Assert.False(ok.SceneObject.ActiveInHierarchy, "the OK button shows over the barracks");
        Assert.True(view.checkButton.buttonCancel!.SceneObject.ActiveInHierarchy, "the Cancel button shows over the barracks");
        // Drawn over the barracks, the building does not leave the end of the barracks' plate peeking out from under it.
        var faults = new List<string>();
        Looks.DungeonCheck.PlatesClearOfTheDragged(faults, "red");
        Looks.DungeonCheck.PlatesStayBesideTheDragged(faults, "red");
        Looks.DungeonCheck.PlatesApart(faults, "red");
        Looks.ScreenCheck.AssertNone(faults);
        Carry(game, placed, row, col, width, depth);
        Assert.Equal((row, col), (view.bm.row, view.bm.col));
        Assert.Equal(BuildingView.m_ColorGreen, view.highlight.Color);

        game.Tap(ok.SceneObject).Until(() => State == (int)StateID.EditoringState, "the idle home").Frames(30).Snap("built");
        Assert.False(Journey.Alive(ok), "the OK and Cancel pair stays over the dungeon after the building is placed");
        var built = Journey.Buildings(kind).Single(b => b.GetRow() == row && b.GetCol() == col);
        Assert.Equal(0, built.buildModel.GetLv());
        Assert.Equal(BuildingStatus.Upgrade, built.GetBuildingStatus());
        Assert.Contains(MainGameModel.GetWorkerModel()!.userWorkerArray, w => w.GetTargetRoom() == built);
        Assert.All(Enumerable.Range(row, depth), r => Assert.IsNotType<WallController>(MainGameModel.GetCurrentMapModel()!.GetBuildingController(r, col)));
        // It goes up behind scaffolding, under a timer.
        var builtView = built.GetComponent<BuildingView>()!;
        Assert.True((builtView.buildingEffect as BuildingEffect)?.gbCreateing?.ActiveInHierarchy == true, "no scaffolding");
        // The overhead bits are refreshed once a second.
        game.Until(() => builtView.buildingUIView?.GetTimeUIView()?.SceneObject.ActiveInHierarchy == true, "the timer over it", maxFrames: 90);

        game.Relaunch().UntilHomeUncovered().UntilHomeReady().Snap("after-login");
        var again = Journey.Buildings(kind).Single(b => b.GetRow() == row && b.GetCol() == col);
        Assert.Equal(BuildingStatus.Upgrade, again.GetBuildingStatus());
        Assert.All(Enumerable.Range(row, depth), r => Assert.IsNotType<WallController>(MainGameModel.GetCurrentMapModel()!.GetBuildingController(r, col)));

        // Its time up, a tap on its ball finishes it: the room's own art stands, its guards come out, the worker goes home.
        game.Skip(TimeSpan.FromSeconds(again.buildModel.buildingData!.GetUpgradeTime() + 1)).Until(again.IsCreated, "the finished ball").Frames(20).Snap("ball");
        game.TapAt(Journey.OpenSpotOf(again)).Until(() => again.GetBuildingStatus() == BuildingStatus.Default && !again.isSend, "the finished room");
        game.Until(() => !MainGameModel.GetWorkerModel()!.userWorkerArray.Any(w => w.GetTargetRoom() == again), "the worker to go home").Frames(30).Snap("finished");
        Assert.Equal(1, again.buildModel.GetLv());
        Assert.False((again.GetComponent<BuildingView>()!.buildingEffect as BuildingEffect)?.gbCreateing?.ActiveInHierarchy == true, "the scaffolding stays");
        if (again is RoomController room && room.GetGuardCount() > 0)
            game.Until(() => room.GetCurrentGuardCount() == room.GetGuardCount(), "the room's guards");
    });

    [Fact]
    public void A_moved_building_stays_at_its_new_place_and_one_dropped_on_a_bad_spot_glides_back_on_a_touch_elsewhere() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var barracks = game.Building(BuildingUnitID.BarrackRoom).GetComponent<BuildingController>()!;
        int width = barracks.GetWidth(), depth = barracks.GetHeight(), row = barracks.GetRow(), col = barracks.GetCol();
        game.Tap(barracks.SceneObject).Until(() => State == (int)StateID.EditoringSelectBuildState, "the selection");

        Carry(game, barracks, row + 1, col, width, depth);
        game.Until(() => State == (int)StateID.EditoringState, "the idle home").Frames(10).Snap("moved");
        Assert.Equal((row + 1, col), (barracks.GetRow(), barracks.GetCol()));
        Assert.Same(barracks, MainGameModel.GetCurrentMapModel()!.GetBuildingController(row + 1, col));
        Assert.Equal(row + 1, barracks.buildModel.buildingState!.PositionY);

        // Onto the throne: red, and it waits there; a touch on open floor sends it gliding home.
        game.Tap(barracks.SceneObject).Until(() => State == (int)StateID.EditoringSelectBuildState, "the selection");
        var throne = Journey.Buildings(BuildingUnitID.DungeonHeard).Single();
        Carry(game, barracks, throne.GetRow(), throne.GetCol(), width, depth);
        game.Frames(10).Snap("red");
        Assert.Equal((int)StateID.EditoringMoveBuildState, State);
        game.TapAt(Journey.ScreenOf(AddressConversion.AddressToPosition(15, 11, 1, 1))).Frames(30).Snap("back");
        Assert.Equal((int)StateID.EditoringState, State);
        Assert.Equal((row + 1, col), (barracks.GetRow(), barracks.GetCol()));
        Assert.Equal(AddressConversion.AddressToPosition(row + 1, col, width, depth), barracks.Transform.Position);
    });

    [Fact]
    public void A_window_opened_in_the_middle_of_a_move_puts_the_building_back_and_the_back_key_returns_to_the_dungeon() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var barracks = game.Building(BuildingUnitID.BarrackRoom).GetComponent<BuildingController>()!;
        int row = barracks.GetRow(), col = barracks.GetCol();
        var home = barracks.Transform.Position;
        game.TapAt(Journey.OpenSpotOf(barracks)).Until(() => State == (int)StateID.EditoringSelectBuildState, "the selection");
        var throne = Journey.Buildings(BuildingUnitID.DungeonHeard).Single();
        Carry(game, barracks, throne.GetRow(), throne.GetCol(), barracks.GetWidth(), barracks.GetHeight());
        Assert.Equal((int)StateID.EditoringMoveBuildState, State);

        game.Tap(game.HomeButton("Build")).Until(() => State == (int)StateID.EditoringOtherPanelState, "the shop").Frames(20).Snap("shop");
        Assert.Equal(home, barracks.Transform.Position);
        Assert.Same(barracks, MainGameModel.GetCurrentMapModel()!.GetBuildingController(row, col));

        game.Back().Until(() => State == (int)StateID.EditoringState, "the dungeon again").Frames(10).Snap("back");
        Assert.True(game.HomeReady);
    });

    /// <summary>Drags the building from where it stands onto the cells given, and lets go.</summary>
    internal static void Carry(Journey game, BuildingController building, int row, int col, int width, int depth) =>
        Carry(game, building.SceneObject, row, col, width, depth);

    internal static void Carry(Journey game, Engine.Scene.SceneObject building, int row, int col, int width, int depth)
    {
        var from = game.Where(building);
        var by = Journey.ScreenOf(AddressConversion.AddressToPosition(row, col, width, depth) + Bias) - Journey.ScreenOf(building.Transform.Position);
        game.Drag(from, from + by, steps: 16).Frames(10);
    }

    /// <summary>A little into the cells, so the snap never falls on a cell's edge.</summary>
    internal static readonly System.Numerics.Vector3 Bias = new(0.25f, 0, 0.25f);
}
