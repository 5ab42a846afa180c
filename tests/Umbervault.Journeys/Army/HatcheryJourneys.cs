using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Army.TrainingRoom;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Dungeon.View;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Net;
using Umbervault.Game.Shop;
using Umbervault.Game.Startup;
using Umbervault.Journeys.Flow;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Journeys.Army;

/// <summary>The hatchery as a new lord meets it: built from the shop, a first demon summoned, a second job refused, the demon hatched and announced.</summary>
public sealed class HatcheryJourneys
{
    const long Vesper = 120003, Grimmaw = 120001;

    // The in-progress view's flourish while it bursts.
    const string CompleteState = "Complete";

    static int State => Journey.FlowState;

    static int Souls => UserData.instance.userOwnedResources!.souls!.value;

    static DevilPanelController Panel(long kind) =>
        SceneObject.FindObjectsOfType<DevilPanelController>().First(p => p.GetSetting?.id == kind);

    static UserDevil? Record(long kind) => UserData.instance.userDevilData?.Find(d => d.devilId == kind);

    /// <summary>Buys the hatchery, places it beside the hall, waits out its building and takes it in.</summary>
    internal static BuildingController BuildHatchery(Journey game)
    {
        game.Tap(game.HomeButton("Build")).Until(() => StoreMainController.instance?.storeUI?.MainView is { IsActiveAndEnabled: true }, "the shop");
        var shop = StoreMainController.instance!.storeUI!;
        game.Tap(shop.MainView!.buttonBasicBuild!.SceneObject).Frames(20);
        var card = Enumerable.Range(0, shop.BuildingView!.grid!.ChildCount)
            .Select(i => shop.BuildingView.grid.GetChild(i).SceneObject.GetComponent<StoreBuildingView>()!)
            .First(c => c.buildingData?.GetID() == BuildingUnitID.Hatchery);
        game.Tap(card.button!.SceneObject).Until(() => State == (int)StateID.EditoringAddBuildState, "the placing");
        var placed = MainGameModel.instance!.addBuildingObject!;
        var view = placed.GetComponent<BuildingView>()!;
        int width = view.bm!.GetWidth(), depth = view.bm.GetHeight();
        // The hall's top row is row 15: the footprint ends there, the rest of it in level-1 rock.
        int row = 16 - depth, col = 10;
        var from = game.Where(placed);
        var by = Journey.ScreenOf(AddressConversion.AddressToPosition(row, col, width, depth) + HomeEditingJourneys.Bias) - Journey.ScreenOf(placed.Transform.Position);
        game.Drag(from, from + by, steps: 16).Frames(10);
        game.Tap(view.checkButton!.buttonOk!.SceneObject).Until(() => State == (int)StateID.EditoringState, "the idle home").Frames(30);
        var hatchery = Journey.Buildings(BuildingUnitID.Hatchery).Single();
        // The clock moves on only once the server has the building, or its timer would start after the skip.
        game.Until(() => !hatchery.isSend, "the build's answer").Frames(10);
        var time = hatchery.buildModel.buildingData!.GetUpgradeTime();
        game.Skip(TimeSpan.FromSeconds(time + 1)).Until(hatchery.IsCreated, "the built hatchery").Frames(20);
        game.TapAt(Journey.OpenSpotOf(hatchery)).Until(() => hatchery.buildModel.GetLv() == 1 && !hatchery.isSend, "the hatchery taken in").Frames(30);
        // The new room's notice tells what it opens; the back key closes it.
        game.Frames(90);
        if (SceneObject.FindObjectOfType<Game.Hud.LevelUpNotifyView>() is { IsActiveAndEnabled: true })
            game.Back().Until(() => SceneObject.FindObjectOfType<Game.Hud.LevelUpNotifyView>() is not { IsActiveAndEnabled: true }, "the notice to close").Frames(10);
        game.Until(() => State is (int)StateID.EditoringState or (int)StateID.EditoringSelectBuildState, "the dungeon again");
        return hatchery;
    }

    [Fact]
    public void A_summoned_demon_is_paid_at_once_shows_its_timer_refuses_a_second_job_and_is_announced_when_it_hatches() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var hatchery = BuildHatchery(game);
        game.Snap("built");
        var faults = new List<string>();
        Looks.DungeonCheck.PlatesApart(faults, "built");
        Looks.ScreenCheck.AssertNone(faults);
        if (State != (int)StateID.EditoringSelectBuildState) game.Select(hatchery);
        game.Tap(Journey.BarButton(ButtonType.Button_Bu014)).Until(() => HatcheryController.instance is { IsActiveAndEnabled: true }, "the hatchery").Frames(240).Snap("hatchery");
        Assert.Equal(DevilPanelStatus.Summon, Panel(Vesper).currentStatus);

        int souls = Souls;
        var summon = Panel(Vesper).devilPanelView!.soulCostButton!.SceneObject;
        game.Tap(summon).Until(() => HatcheryController.instance!.upgradeUIView is { IsActiveAndEnabled: true }, "the summon view").Frames(30).Snap("summon-view");
        game.Tap(HatcheryController.instance!.upgradeUIView!.costButton!.SceneObject)
            .Until(() => Record(Vesper) is { status: DevilStatus.UPGRADE, level: 0 }, "the summon").Frames(20).Snap("summoning");
        Assert.Equal(souls - Game.Data.Tables.StaticTableData.instance.GetDevilSetting(Vesper)!.SummonResourceValue, Souls);
        // The window's resource bar has counted down to what is left.
        var bar = HatcheryController.instance!.hatcheryUIView!.resourceInfoView!;
        game.Until(() => bar.resSoul!.tweemValue!.value == Souls, "the souls left on the bar");
        Assert.Equal(UserData.instance.userOwnedResources!.jewels!.value, bar.tweenJewel!.value);
        Assert.Same(Panel(Vesper), HatcheryController.instance!.settingDevil);
        Assert.True(HatcheryController.instance.settingView!.devilTrans!.ChildCount > 0, "the demon in the egg stands in the view");

        // A second job waits for the first: a tip, and no summon view.
        game.Tap(Panel(Grimmaw).devilPanelView!.soulCostButton!.SceneObject).Frames(10).Snap("refused");
        Assert.False(HatcheryController.instance.upgradeUIView!.IsActiveAndEnabled);
        // The refusal's tip fades before the egg hatches, so that the notice comes up clear of it.
        game.Until(() => !Journey.Displays(Localization.Get(HatcheryController.SummonRunsText)), "the tip to fade");

        var first = Game.Data.Tables.StaticTableData.instance.GetDevilLevelSetting(Vesper, 1)!;
        game.Skip(TimeSpan.FromSeconds(first.upgradeTime + 1))
            .Until(() => Record(Vesper) is { status: DevilStatus.NORMAL, level: 1 }, "the hatched demon")
            // The egg's view bursts into its flourish behind the hatched demon.
            .Until(() => HatcheryController.instance!.settingView!.CompleteAnim is { } flourish && flourish.SceneObject.ActiveInHierarchy
                && flourish.GetCurrentStateInfo(0).IsName(CompleteState), "the hatching flourish").Frames(8).Snap("flourish")
            .Until(() => SceneObject.FindObjectOfType<UpgradeNotifyView>() is { IsActiveAndEnabled: true }, "the notice").Frames(30).Snap("hatched");
        // The notice says the demon hatched: nothing has levelled up.
        Assert.Equal(Localization.Get(Game.Text.DevilSummonDone), SceneObject.FindObjectOfType<UpgradeNotifyView>()!.uI!.titleLabel!.ShownText);
        game.Back().Until(() => SceneObject.FindObjectOfType<UpgradeNotifyView>() is null, "the notice to close").Frames(10);

        // A new login finds the same demon.
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        Assert.Equal((1, DevilStatus.NORMAL), Record(Vesper) is { } devil ? (devil.level, devil.status) : default);
    });

    /// <summary>
    /// A wait past the idle limit closes the connection in the very frame the egg's timer runs out: the panel hatches
    /// the demon while its confirmation has no connection to go out on, so under the idle box the client is a step
    /// ahead of the save. The box's restart reads the save again and the confirmation goes out then, so the two agree.
    /// </summary>
    [Fact]
    public void A_demon_that_hatches_while_the_idle_disconnect_closes_the_connection_is_confirmed_after_the_restart() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        Assert.True(game.Operator.GiveBuildingAsync(UserData.instance.userAccountInfo!.userID, BuildingUnitID.Hatchery).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        DemonUpgradeJourneys.OpenHatchery(game);
        game.Tap(Panel(Vesper).devilPanelView!.soulCostButton!.SceneObject).Until(() => HatcheryController.instance!.upgradeUIView is { IsActiveAndEnabled: true }, "the summon view").Frames(30);
        game.Tap(HatcheryController.instance!.upgradeUIView!.costButton!.SceneObject)
            .Until(() => Record(Vesper) is { status: DevilStatus.UPGRADE, level: 0 }, "the summon");
        Journey.AwaitAnswers();

        long idle = Game.Data.Tables.StaticTableData.instance.GetConstantValue<long>(AnyState.DungeonAwaitsKey);
        game.Skip(TimeSpan.FromSeconds(idle + 60)).Until(() => HomeFlowJourneys.ShownBox() is not null, "the idle box");
        Assert.False(NetworkManager.instance.HasConnection);
        Assert.Equal((1, DevilStatus.NORMAL), Record(Vesper) is { } hatched ? (hatched.level, hatched.status) : default);
        var saved = game.Operator.RecordAsync(UserData.instance.userAccountInfo!.userID).GetAwaiter().GetResult()!.Devils.Single(d => d.devilId == Vesper);
        Assert.Equal((0, DevilStatus.UPGRADE), (saved.level, saved.status));

        int logins = game.Loads(CommonService.LoginSceneName);
        game.Tap(HomeFlowJourneys.ShownBox()!.button!.SceneObject).UntilLoaded(CommonService.LoginSceneName, logins)
            .UntilScene(MainSceneStart.SceneName).UntilHomeReady()
            .Until(() => Record(Vesper) is { status: DevilStatus.NORMAL }, "the confirmation after the restart").Settle();
        Assert.Equal((1, DevilStatus.NORMAL), Record(Vesper) is { } devil ? (devil.level, devil.status) : default);
        Soundness.Agreement.Check(game, "after the restart", resources: false);
    });
}
