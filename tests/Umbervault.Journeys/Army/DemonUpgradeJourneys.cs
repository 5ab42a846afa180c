using Umbervault.Game.Army.Hatchery;
using Umbervault.Game.Army.TrainingRoom;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.UI.Dialogs;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages.Player;
using ResourceType = Umbervault.Protocol.Messages.Player.Resource.ResourceType;

namespace Umbervault.Journeys.Army;

/// <summary>
/// A keeper with two hatched demons raises them: one upgrade hurried by an hourglass, one finished for jewels, one
/// left to end while the game is closed; and the demon's information reads whole.
/// </summary>
public sealed class DemonUpgradeJourneys
{
    internal const long Vesper = 120003, Grimmaw = 120001, HourGlass = 13003;

    static HatcheryController Hatchery => HatcheryController.instance!;

    internal static UserDevil? Record(long kind) => UserData.instance.userDevilData?.Find(d => d.devilId == kind);

    internal static DevilPanelView Card(long kind) =>
        SceneObject.FindObjectsOfType<DevilPanelController>().First(p => p.GetSetting?.id == kind).devilPanelView!;

    static int Jewels => UserData.instance.userOwnedResources!.jewels!.value;

    internal static UpgradeNotifyView? Notice => SceneObject.FindObjectOfType<UpgradeNotifyView>() is { IsActiveAndEnabled: true } view ? view : null;

    /// <summary>Brings the hatchery into the middle of the view, where no button covers it, and opens it.</summary>
    internal static void OpenHatchery(Journey game)
    {
        var hatchery = Journey.Buildings(BuildingUnitID.Hatchery).Single();
        game.CenterOn(hatchery.GetRow() + 1, hatchery.GetCol() + 1).Select(hatchery);
        game.Tap(Journey.BarButton(ButtonType.Button_Bu014)).Until(() => HatcheryController.instance is { IsActiveAndEnabled: true }, "the hatchery").Settle().Frames(30);
    }

    internal static void CloseHatchery(Journey game)
    {
        game.Tap(Hatchery.hatcheryUIView!.closeButton!.SceneObject).Until(() => !Journey.Alive(HatcheryController.instance), "the hatchery to close").Frames(20);
        if (Journey.FlowState == (int)Game.Flow.States.StateID.EditoringSelectBuildState) game.Deselect();
        game.UntilHomeReady();
    }

    /// <summary>Starts the demon's next level from its card and waits until the server has it.</summary>
    internal static void StartUpgrade(Journey game, long kind, Action<HatcheryUpgradeUIView>? look = null)
    {
        int level = Record(kind)!.level;
        game.Tap(Card(kind).upgradeButton!.SceneObject).Until(() => Hatchery.upgradeUIView is { IsActiveAndEnabled: true }, "the upgrade view").Frames(20);
        look?.Invoke(Hatchery.upgradeUIView!);
        game.Tap(Hatchery.upgradeUIView!.costButton!.SceneObject)
            .Until(() => Record(kind) is { status: DevilStatus.UPGRADE } r && r.level == level && !HatcheryService.Instance.sending, "the upgrade begun").Settle().Frames(20);
    }

    /// <summary>Finishes the running upgrade of a demon at level 1 for jewels and waits until its notice has eased in.</summary>
    internal static void FinishForJewels(Journey game, long kind)
    {
        game.Tap(Hatchery.settingView!.InstantBtn!.SceneObject).Until(() => SceneObject.FindObjectOfType<MessageBox_PatternCView>() is not null, "the jewel price").Frames(10);
        game.Tap(game.Part<MessageBox_PatternCView>().confirmButton!.SceneObject)
            .Until(() => Record(kind) is { status: DevilStatus.NORMAL, level: 2 }, "the demon at level 2").Settle().Frames(30);
    }

    /// <summary>A keeper some weeks on: a throne whose vaults hold the souls, a hatchery that allows the third level, two demons and an hourglass.</summary>
    static Journey Keeper([System.Runtime.CompilerServices.CallerMemberName] string name = "")
    {
        var game = Journey.AtHome(name: name);
        GiveKeeper(game, hourglasses: 1);
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        OpenHatchery(game);
        return game;
    }

    /// <summary>What the keeper is given on the server; the game takes it in at its next launch.</summary>
    internal static void GiveKeeper(Journey game, int hourglasses)
    {
        string me = UserData.instance.userAccountInfo!.userID;
        Assert.True(game.Operator.RaiseThroneAsync(me, 4).GetAwaiter().GetResult());
        Assert.True(game.Operator.GiveBuildingAsync(me, BuildingUnitID.Hatchery, 3).GetAwaiter().GetResult());
        Assert.True(game.Operator.GiveDevilAsync(me, Vesper).GetAwaiter().GetResult());
        Assert.True(game.Operator.GiveDevilAsync(me, Grimmaw).GetAwaiter().GetResult());
        if (hourglasses > 0) Assert.True(game.Operator.GiveItemsAsync(me, HourGlass, hourglasses).GetAwaiter().GetResult());
        Assert.True(game.Operator.GrantAsync(me, ResourceType.Soul, 20000).GetAwaiter().GetResult());
    }

    [Fact]
    public void One_demon_upgrade_ends_by_an_hourglass_one_for_jewels_and_the_information_reads_whole() => Journey.Run(() =>
    {
        using var game = Keeper();
        game.Snap("hatchery");

        // The hourglass takes an hour off a twenty-minute upgrade: it ends at once. Before it starts, the upgrade
        // shows both skills now and after, their texts whole.
        StartUpgrade(game, Vesper, view =>
        {
            game.Tap(view.skillBtn!.SceneObject).Frames(20).Snap("upgrade-skills");
            Assert.True(view.skillScrollView is { IsActiveAndEnabled: true }, "the skills stand in a well that scrolls");
            foreach (var label in (Engine.Widgets.Label?[])[view.atkSkillView!.currentInfoLabel, view.atkSkillView.nextInfoLabel, view.braveSkillView!.currentInfoLabel, view.braveSkillView.nextInfoLabel])
            {
                Assert.False(string.IsNullOrWhiteSpace(label!.Text), $"{label.SceneObject.Name} says something");
                Assert.DoesNotContain("{", label.Text);
            }
        });
        game.Snap("upgrading");
        game.Tap(Hatchery.settingView!.SpeedUpBtn!.SceneObject).Until(() => SceneObject.FindObjectOfType<SpeedUpView>() is { IsActiveAndEnabled: true }, "the hourglasses").Frames(20).Snap("hourglasses");
        game.Tap(SceneObject.FindObjectOfType<SpeedUpView>()!.useItem!.SceneObject)
            .Until(() => Record(Vesper) is { status: DevilStatus.NORMAL, level: 2 }, "Vesper at level 2").Settle().Frames(30).Snap("hurried");
        if (Notice is not null) game.Back().Until(() => Notice is null, "the notice to close").Frames(10);

        // Jewels finish the other demon's upgrade. The one hourglass is spent: the Speed Up button greys, its words faded.
        StartUpgrade(game, Grimmaw);
        var speedUp = Hatchery.settingView!.SpeedUpBtn!.SceneObject;
        Assert.True(speedUp.GetComponent<Engine.Widgets.Sprite>()!.Grey, "the Speed Up button greys without an hourglass");
        Assert.All(speedUp.GetComponentsInChildren<Engine.Widgets.Label>(), l => Assert.Equal(Game.UI.Widgets.UIGrayView.FadedAlpha, l.Alpha));
        game.Snap("no-hourglass");
        // Grey is a look: a tap still answers, with the word that no hourglass is left, and opens no hourglasses.
        game.Tap(speedUp).UntilDisplays(Game.Data.Localization.Get(HatcherySettingView.NoSpeedUpItemText)).Frames(5);
        Assert.False(SceneObject.FindObjectOfType<SpeedUpView>() is { IsActiveAndEnabled: true }, "the hourglasses opened with none to use");
        int jewels = Jewels;
        FinishForJewels(game, Grimmaw);
        game.Snap("finished-for-jewels");
        Assert.True(Jewels < jewels, "the jewels paid");
        if (Notice is not null) game.Back().Until(() => Notice is null, "the notice to close").Frames(10);

        // The information: values, both skills and their texts, nothing left raw.
        game.Tap(Card(Vesper).infoButton!.SceneObject).Until(() => Hatchery.infoView is { IsActiveAndEnabled: true }, "the information").Frames(30).Snap("information");
        var info = Hatchery.infoView!;
        Assert.Equal("2", info.lvLabel!.Text);
        Assert.True(info.infoGrid!.Transform.ChildCount > 1, "the values stand in rows");
        // Its hit points run to four figures and carry their thousands mark, as the building panel's values do.
        var values = info.infoGrid.GetComponentsInChildren<HatcheryInfoItemView>().Where(r => r.SceneObject.ActiveSelf).Select(r => r.valueLabel!.Text).ToList();
        Assert.Contains("1,000", values);
        game.Tap(info.skillBtn!.SceneObject).Frames(20).Snap("skills");
        foreach (var label in (Engine.Widgets.Label?[])[info.devilInfoLabel, info.atkNameLocalize, info.atkInfoLabel, info.braveNameLocalize, info.braveInfoLabel])
        {
            Assert.False(string.IsNullOrWhiteSpace(label!.Text), $"{label.SceneObject.Name} says something");
            Assert.DoesNotContain("{", label.Text);
        }

        // Its close plays its going first: it still stands just after the tap, and is gone once that has played.
        game.Tap(info.closeBtn!.SceneObject);
        Assert.True(info.IsActiveAndEnabled, "the information shrinking away");
        game.Snap("information-going").Until(() => !info.IsActiveAndEnabled, "the information to close").Frames(10);
        Assert.True(Journey.Alive(HatcheryController.instance), "the hatchery stays open");
    });

    [Fact]
    public void A_demon_upgrade_that_ends_while_the_game_is_closed_is_announced_once() => Journey.Run(() =>
    {
        using var game = Keeper();
        StartUpgrade(game, Vesper);
        long upgradeTime = StaticTableData.instance.GetDevilLevelSetting(Vesper, 2)!.upgradeTime;
        CloseHatchery(game);
        game.Skip(TimeSpan.FromSeconds(upgradeTime + 60)).Relaunch().UntilHomeUncovered().UntilHomeReady();
        // Rivals may have called meanwhile; their report comes first.
        if (Journey.Displays(Game.Data.Localization.Get(Game.Text.LoginReportTitle)))
            game.Tap(Game.Data.Localization.Get(Game.Text.Confirm)).Until(() => !Journey.Displays(Game.Data.Localization.Get(Game.Text.LoginReportTitle)), "the report to close").Frames(20);
        OpenHatchery(game);
        game.Until(() => Notice is not null, "the notice of the upgrade that ended while away").Frames(20).Snap("ended-while-away");
        Assert.Equal((2, DevilStatus.NORMAL), (Record(Vesper)!.level, Record(Vesper)!.status));
        game.Tap(Notice!.uI!.confirmButton!.SceneObject).Until(() => Notice is null, "the notice to close").Frames(10);
        CloseHatchery(game);
        OpenHatchery(game);
        game.Frames(60);
        Assert.Null(Notice);
    });
}
