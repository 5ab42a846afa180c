using Umbervault.Game.Army;
using Umbervault.Game.Army.HybridInfo;
using Umbervault.Game.Army.TrainingRoom;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Row = Umbervault.Game.Army.TrainingRoom.TrainingRoomPanel.HybridButtonController;

namespace Umbervault.Journeys.Army;

/// <summary>The training room: a troop kind raised a level under a counting banner, one kind at a time, announced at its end and shown anew.</summary>
public sealed class TroopUpgradeJourneys
{
    const long Grunt = 130307;

    static TrainingRoomPanelController Room => SceneObject.FindObjectOfType<TrainingRoomPanelController>()!;

    static UITrainingRoomPanel Ui => Room.trainingRoomPanelView!.uITrainingRoomPanel!;

    static Row Troop(long kind) => SceneObject.FindObjectsOfType<Row>().First(r => r.hybridSetting?.id == kind && r.IsActiveAndEnabled);

    static int Level(long kind) => UserData.instance.userHybridData?.unlockedHybrids.Find(u => u.hybridId == kind)?.level ?? 0;

    static UpgradeNotifyView? Notice => SceneObject.FindObjectOfType<UpgradeNotifyView>() is { IsActiveAndEnabled: true } view ? view : null;

    [Fact]
    public void A_troop_upgrade_counts_down_refuses_a_second_is_announced_and_its_information_shows_the_new_level() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        Assert.True(game.Operator.GiveBuildingAsync(UserData.instance.userAccountInfo!.userID, BuildingUnitID.TrainRoom).GetAwaiter().GetResult());
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        game.Select(Journey.Buildings(BuildingUnitID.TrainRoom).Single());
        game.Tap(Journey.BarButton(ButtonType.Button_Bu013)).Until(() => SceneObject.FindObjectOfType<TrainingRoomPanelController>() is { IsActiveAndEnabled: true }, "the training room").Settle().Frames(30);
        game.Snap("training-room");
        Assert.Equal(1, Level(Grunt));
        // The rows are copies of the one hidden row the room loaded for itself.
        var pattern = Room.trainingRoomPanelView!.trainingHybridButtonCache!;
        Assert.False(pattern.SceneObject.ActiveSelf);
        Assert.Equal(Ui.hybridGrid!.Transform.ChildCount, Room.trainingRoomPanelView.buttonDict.Count);

        game.Tap(Troop(Grunt).hybridButtonView!.mainButton!.SceneObject)
            .Until(() => SceneObject.FindObjectOfType<HybridUpgradeView>() is { IsActiveAndEnabled: true }, "the upgrade window").Frames(20).Snap("upgrade-window");
        // The window's value rows are figure rows copied from its own template, named in the player's words.
        var window = SceneObject.FindObjectOfType<HybridUpgradeView>()!;
        var figures = window.gridLevelUp!.SceneObject.GetComponentsInChildren<Umbervault.Game.Hud.LevelUpItem>().Where(f => f.IsActiveAndEnabled).ToList();
        Assert.NotEmpty(figures);
        Assert.Equal(Localization.Get("40004"), figures[0].labelName!.Text);
        Assert.Equal(StaticTableData.instance.GetHybridLevelSetting(Grunt, 1)!.hp.ToString(System.Globalization.CultureInfo.InvariantCulture), figures[0].labelNow!.Text);
        // The stage holds the next level's figure, from its own template.
        Assert.Equal(ArmyModels.PathOf(StaticTableData.instance.GetHybridLevelSetting(Grunt, 2)!.prefab), window.loadPrefabPathStringBuilder.ToString());
        Assert.Same(window.transformHybrid, window.tempHybrid!.Transform.Parent);
        // Taps on the staged figure take turns: a wave, then a lazy stretch.
        var figure = window.tempHybrid.GetComponentInChildren<Umbervault.Engine.Animation.Animator>()!;
        game.Tap(window.buttonMove!.SceneObject).Frames(6).Snap("upgrade-figure-waves");
        Assert.True(figure.GetCurrentStateInfo(0).IsName("Hello"));
        game.Until(() => figure.GetCurrentStateInfo(0).IsName("Idle"), "the figure to stand again");
        game.Tap(window.buttonMove.SceneObject).Frames(6);
        Assert.True(figure.GetCurrentStateInfo(0).IsName("Lazy"));
        game.Tap(SceneObject.FindObjectOfType<HybridUpgradeView>()!.buttonUpgrade!.SceneObject)
            .Until(() => Ui.bannerParent!.ActiveInHierarchy && TroopUpgradeRecords.Current() is { hybridId: Grunt }, "the banner").Settle().Frames(20).Snap("banner");
        // The running upgrade's troop fills its stage, as tall as the part of it kept for the figure.
        var stand = Ui.hybridShowRange!.WorldCorners;
        float tall = Ui.hybridModelTransform!.GetChild(0).SceneObject.GetComponentsInChildren<Engine.Rendering.Renderer>()
            .Select(r => r.Bounds).Aggregate((a, b) => a.Encapsulate(b)).Size.Y;
        Assert.InRange(tall / (stand[1].Y - stand[0].Y), 0.9f, 1.05f);

        // The banner counts down; a second kind waits for the first.
        string left = Ui.remainTimeLabel!.Text;
        game.Skip(TimeSpan.FromSeconds(30)).Frames(10);
        Assert.NotEqual(left, Ui.remainTimeLabel.Text);
        var other = SceneObject.FindObjectsOfType<Row>().First(r => r.IsActiveAndEnabled && r.hybridSetting?.id != Grunt);
        game.Tap(other.hybridButtonView!.mainButton!.SceneObject)
            .UntilDisplays(Localization.Get(TrainingRoomPanelController.UpgradeRunsText)).Frames(10).Snap("refused");
        Assert.False(SceneObject.FindObjectOfType<HybridUpgradeView>() is { IsActiveAndEnabled: true }, "no second upgrade window");

        // The refusal's tip fades before the upgrade ends, so that the notice comes up clear of it.
        game.Until(() => !Journey.Displays(Localization.Get(TrainingRoomPanelController.UpgradeRunsText)), "the tip to fade");
        long time = StaticTableData.instance.GetHybridLevelSetting(Grunt, 2)!.upgradeTime;
        game.Skip(TimeSpan.FromSeconds(time)).Until(() => Notice is not null, "the notice").Frames(30).Snap("notice");
        Assert.Equal(2, Level(Grunt));
        // The notice sits on the room's next free depth, over every widget of the room.
        Assert.Equal(Umbervault.Engine.Widgets.UiTools.CalculateNextDepth(Room.SceneObject), Umbervault.Engine.Widgets.UiTools.CalculateLowestDepth(Notice!.SceneObject));
        game.Tap(Notice!.uI!.confirmButton!.SceneObject).Until(() => Notice is null, "the notice to close").Frames(10);
        Assert.False(Ui.bannerParent!.ActiveInHierarchy, "the banner gone");

        // The information shows the new level and the four sections of strengths and weaknesses.
        game.Tap(Troop(Grunt).hybridButtonView!.uIAvailableHybridButton!.infoButton!.SceneObject)
            .Until(() => SceneObject.FindObjectOfType<HybridInfoView>() is { IsActiveAndEnabled: true }, "the information").Frames(30).Snap("information");
        var info = SceneObject.FindObjectOfType<HybridInfoView>()!;
        Assert.Equal("2", info.levelLabel!.Text);
        Assert.True(info.infoGrid!.Transform.ChildCount > 1, "the values in rows");
        game.Tap(info.tabProsnconsBtn!.SceneObject).Frames(30).Snap("strengths");
        var sections = info.prosnconsGrid!.Transform.Children.Where(c => c.SceneObject.ActiveInHierarchy).ToList();
        Assert.Equal(4, sections.Count);
        // All four stand in the page, with no scroll to find the last.
        var page = Umbervault.Engine.Widgets.UiTools.ScreenRect(info.prosnconsView!);
        foreach (var section in sections)
        {
            var title = Umbervault.Engine.Widgets.UiTools.ScreenRect(section.Find("Title")!.SceneObject);
            Assert.True(title.Y >= page.Y - 1 && title.YMax <= page.YMax + 1, $"a section's title at {title} stands outside the page at {page}");
        }
        var last = Umbervault.Engine.Widgets.UiTools.ScreenRect(sections[^1].Find("Items")!.Children.First(c => c.SceneObject.ActiveInHierarchy).SceneObject);
        Assert.True(last.Y >= page.Y - 1 && last.YMax <= page.YMax + 1, $"the last section's row at {last} stands outside the page at {page}");
    });
}
