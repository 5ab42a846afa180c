using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Shop;
using Umbervault.Journeys.Harness;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Journeys.Flow;

/// <summary>Editing the home dungeon as a player does it: buying a building and placing it over the rock.</summary>
public sealed class HomeEditingJourneys
{
    static int State => MainGameController.instance?.GetCurrentState() ?? -1;

    [Fact]
    public void A_bought_building_dragged_over_diggable_rock_beside_the_hall_is_built_there_with_a_worker_walking_over() => Journey.Run(() =>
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
        // to the target's cells.
        var from = game.Where(placed);
        var by = ScreenOf(AddressConversion.AddressToPosition(row, col, width, depth) + Bias) - ScreenOf(placed.Transform.Position);
        game.Drag(from, from + by, steps: 16).Frames(10).Snap("placed");
        Assert.Equal((row, col), (view.bm.row, view.bm.col));
        var ok = view.checkButton!.buttonOk!;
        Assert.True(ok.SceneObject.ActiveInHierarchy, "the OK button shows on a valid spot");

        game.Tap(ok.SceneObject).Until(() => State == (int)StateID.EditoringState, "the idle home").Frames(30).Snap("built");
        var built = Journey.Buildings(kind).Single(b => b.GetRow() == row && b.GetCol() == col);
        Assert.Equal(0, built.buildModel.GetLv());
        Assert.Equal(BuildingStatus.Upgrade, built.GetBuildingStatus());
        Assert.Contains(MainGameModel.GetWorkerModel()!.userWorkerArray, w => w.GetTargetRoom() == built);
        Assert.All(Enumerable.Range(row, depth), r => Assert.IsNotType<WallController>(MainGameModel.GetCurrentMapModel()!.GetBuildingController(r, col)));
    });

    [Fact]
    public void A_moved_building_stays_at_its_new_place_and_one_dropped_on_a_bad_spot_glides_back_on_a_touch_elsewhere() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var barracks = game.Building(BuildingUnitID.Barrack).GetComponent<BuildingController>()!;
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
        game.TapAt(ScreenOf(AddressConversion.AddressToPosition(15, 11, 1, 1))).Frames(30).Snap("back");
        Assert.Equal((int)StateID.EditoringState, State);
        Assert.Equal((row + 1, col), (barracks.GetRow(), barracks.GetCol()));
        Assert.Equal(AddressConversion.AddressToPosition(row + 1, col, width, depth), barracks.Transform.Position);
    });

    /// <summary>Drags the building from where it stands onto the cells given, and lets go.</summary>
    static void Carry(Journey game, BuildingController building, int row, int col, int width, int depth)
    {
        var from = game.Where(building.SceneObject);
        var by = ScreenOf(AddressConversion.AddressToPosition(row, col, width, depth) + Bias) - ScreenOf(building.Transform.Position);
        game.Drag(from, from + by, steps: 16).Frames(10);
    }

    /// <summary>A little into the cells, so the snap never falls on a cell's edge.</summary>
    static readonly System.Numerics.Vector3 Bias = new(0.25f, 0, 0.25f);

    static System.Numerics.Vector2 ScreenOf(System.Numerics.Vector3 world)
    {
        var p = Engine.Rendering.Camera.Main!.WorldToScreenPoint(world);
        return new System.Numerics.Vector2(p.X, p.Y);
    }
}
