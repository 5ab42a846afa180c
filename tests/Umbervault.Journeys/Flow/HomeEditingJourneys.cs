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

    /// <summary>A little into the cells, so the snap never falls on a cell's edge.</summary>
    static readonly System.Numerics.Vector3 Bias = new(0.25f, 0, 0.25f);

    static System.Numerics.Vector2 ScreenOf(System.Numerics.Vector3 world)
    {
        var p = Engine.Rendering.Camera.Main!.WorldToScreenPoint(world);
        return new System.Numerics.Vector2(p.X, p.Y);
    }
}
