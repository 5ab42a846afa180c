using Umbervault.Game.Army.Barracks;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.States;

namespace Umbervault.Journeys.Army;

/// <summary>The barracks as a player uses it: troops ordered from the training page, trained on time, and the same army after the refresh and a new login.</summary>
public sealed class BarracksJourneys
{
    const long Grunt = 130307;

    // The transport's refresh of the counters, 30 s after the last request.
    const string RefreshCall = "RefreshUserData";

    static int Gold => UserData.instance.userOwnedResources!.gold!.value;

    static int Queued => UserData.instance.GetRespawningHybridList?.Sum(e => e.respawningCount) ?? 0;

    static int InArmy => UserData.instance.GetBattleHybridList?.Where(e => e.hybridId == Grunt).Sum(e => e.count) ?? 0;

    static int ShownGold(Game.UI.Widgets.TweenValue tween) => int.Parse(new string(tween.mLabel!.Text.Where(char.IsDigit).ToArray()), System.Globalization.CultureInfo.InvariantCulture);

    static AvailableHybridButtonController GruntButton() =>
        SceneObject.FindObjectsOfType<AvailableHybridButtonController>().First(b => b.hybridSetting?.id == Grunt && b.IsActiveAndEnabled);

    static void OpenBarracks(Journey game)
    {
        game.Select(Journey.Buildings(BuildingUnitID.BarrackRoom).Single());
        game.Tap(Journey.BarButton(ButtonType.Button_Bu008))
            .Until(() => SceneObject.FindObjectOfType<TrainingPageController>() is { IsActiveAndEnabled: true }, "the barracks")
            .Frames(20);
    }

    [Fact]
    public void Troops_ordered_in_the_barracks_are_paid_at_once_trained_on_time_and_the_same_after_a_new_login() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        OpenBarracks(game);
        game.Snap("barracks");
        int gold = Gold, army = InArmy;
        int price = StaticTableData.instance.GetHybridLevelSetting(Grunt, 1)!.produceResource;
        // The owned gold counts up as the panel opens, and down to each spending after it.
        var shownGold = SceneObject.FindObjectOfType<UIBarrackPanel>()!.ownedGoldTweenValue!;
        game.Until(() => !shownGold.Enabled && ShownGold(shownGold) == gold, "the gold counted up");

        for (int unit = 1; unit <= 2; unit++)
        {
            game.Tap(GruntButton().availableHybridButtonView!.uIAvailableHybridButton!.mainSprite!.SceneObject);
            int expected = unit;
            game.Until(() => Queued == expected, $"unit {unit} in the queue").Frames(3);
            int before = gold - (unit - 1) * price, after = gold - unit * price;
            Assert.True(shownGold.Enabled && ShownGold(shownGold) > after && ShownGold(shownGold) <= before, $"gold counting down from {before} to {after}, shown {ShownGold(shownGold)}");
            game.Until(() => !shownGold.Enabled && ShownGold(shownGold) == after, $"the gold counted down to {after}");
        }
        game.Snap("queued");
        Assert.Equal(gold - 2 * price, Gold);

        long produce = StaticTableData.instance.GetHybridSetting(Grunt)!.produceTime;
        game.Skip(TimeSpan.FromSeconds(2 * produce + 1)).Until(() => Queued == 0 && InArmy == army + 2, "the trained troops in the army").Frames(10).Snap("trained");

        // The periodic refresh and a new login bring the server's records, which agree with what the page showed.
        int goldAfter = Gold;
        var net = Game.Net.NetworkManager.instance;
        game.Until(() => !net.IsInvoking(RefreshCall), "the periodic refresh", maxFrames: 40 * 30).Settle();
        Assert.Equal((goldAfter, army + 2, 0), (Gold, InArmy, Queued));
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        Assert.Equal((goldAfter, army + 2, 0), (Gold, InArmy, Queued));
        OpenBarracks(game);
        game.Snap("after-login");
        Assert.Equal(StateID.EditoringOtherPanelState, (StateID)Journey.FlowState);
    });
}
