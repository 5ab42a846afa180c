/*
 * Drives the barracks' training queue and the army page by taps, then checks the counts held in
 * UserData.instance. Both journeys open the barracks from home: one cancels a unit and finishes
 * the rest for jewels, then by an advert; the other overfills the army and swaps a unit out. The
 * static properties read UserData or search the scene anew at each access, so a figure to compare
 * with must be kept in a local before the tap that changes it.
 */
using Umbervault.Game.Army.Barracks;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Journeys.Army;

/// <summary>The training page's queue and the army page, played through: holding, cancelling, finishing, editing.</summary>
public sealed class TrainingJourneys
{
    const long Grunt = 130307;

    static int Gold => UserData.instance.userOwnedResources!.gold!.value;

    static int Jewels => UserData.instance.userOwnedResources!.jewels!.value;

    /// <summary>
    /// Sums units over the queue's entries, so three units count as 3 however they are grouped; a
    /// missing list counts as 0.
    /// </summary>
    static int Queued => UserData.instance.GetRespawningHybridList?.Sum(e => e.respawningCount) ?? 0;

    static int InArmy => UserData.instance.GetBattleHybridList?.Sum(e => e.count) ?? 0;

    /// <summary>
    /// Troops trained but waiting outside the army; InArmy does not include them.
    /// </summary>
    static int Ready => UserData.instance.GetPreBattleHybridList?.Sum(e => e.count) ?? 0;

    static TrainingPageController Page => SceneObject.FindObjectOfType<TrainingPageController>()!;

    /// <summary>
    /// First throws when no active button offers the kind, so the barracks must be open before this
    /// is called.
    /// </summary>
    static SceneObject GruntButton() =>
        SceneObject.FindObjectsOfType<AvailableHybridButtonController>().First(b => b.hybridSetting?.id == Grunt && b.IsActiveAndEnabled)
            .availableHybridButtonView!.uIAvailableHybridButton!.mainSprite!.SceneObject;

    static void OpenBarracks(Journey game)
    {
        game.Select(Journey.Buildings(Game.Dungeon.BuildingUnitID.BarrackRoom).Single());
        game.Tap(Journey.BarButton(Game.Dungeon.ButtonType.Button_Bu008))
            .Until(() => SceneObject.FindObjectOfType<TrainingPageController>() is { IsActiveAndEnabled: true }, "the barracks").Frames(20);
    }

    /// <summary>
    /// Needs something in training, since the finish-now button is inactive while the queue is
    /// empty.
    /// </summary>
    static MessageBox_PatternC2View FinishOffer(Journey game)
    {
        game.Tap(Page.view!.uI!.InstantButton!.SceneObject).Until(() => SceneObject.FindObjectOfType<MessageBox_PatternC2View>() is not null, "the finish offer");
        return game.Part<MessageBox_PatternC2View>();
    }

    [Fact]
    public void A_cancelled_unit_is_refunded_and_the_queue_is_finished_once_for_jewels_and_once_by_an_advert() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        OpenBarracks(game);
        int army = InArmy;
        Assert.False(Page.view!.uI!.InstantButton!.SceneObject.ActiveSelf, "finish-now is put away while nothing trains");
        for (int unit = 1; unit <= 3; unit++)
        {
            // The lambda would capture the loop's one shared variable; the copy fixes the count
            // this pass waits for.
            int expected = unit;
            game.Tap(GruntButton()).Until(() => Queued == expected, $"unit {unit} in the queue").Frames(5);
        }
        game.Settle().Frames(20);
        // Read after all three units are paid for, so the refund shows as exactly one level 1
        // price.
        int gold = Gold, price = StaticTableData.instance.GetHybridLevelSetting(Grunt, 1)!.produceResource;
        var entry = SceneObject.FindObjectsOfType<TrainingHybridButtonController>().First(b => b.IsActiveAndEnabled && b.model?.trainingHybrid is not null);
        game.Tap(entry.SceneObject.GetComponent<UITrainingHybridButton>()!.reduceButton!).Until(() => Queued == 2, "one unit cancelled").Settle().Frames(10).Snap("cancelled");
        Assert.Equal(gold + price, Gold);

        int jewels = Jewels;
        // Three queued less one cancelled leaves two, hence army + 2.
        game.Tap(FinishOffer(game).confirmButton!.SceneObject).Until(() => Queued == 0 && InArmy == army + 2, "the queue finished for jewels").Frames(10);
        Assert.True(Jewels < jewels, "the jewels paid");
        Assert.False(Page.view!.uI!.InstantButton!.SceneObject.ActiveSelf, "finish-now is put away once the queue is done");

        game.Tap(GruntButton()).Until(() => Queued == 1, "one more unit").Frames(5);
        // Read again after the jewel payment, so the last assertion proves that the advert took no
        // jewels and was counted once.
        jewels = Jewels;
        var offer = FinishOffer(game);
        // The box fades up as it opens; the picture waits until it stands whole over the barracks.
        game.Frames(20).Snap("advert-offer");
        game.Tap(offer.confirmAdButton!.SceneObject).Choose("Watch to the end").Until(() => Queued == 0 && InArmy == army + 3, "the queue finished by an advert").Settle().Frames(20);
        Assert.Equal((jewels, 1), (Jewels, UserData.instance.userAdDailyData.dailyFinishRespawingHybridByWatchAdTimes));
    });

    [Fact]
    public void Held_a_troop_button_fills_the_army_and_the_waiting_list_and_a_unit_removed_makes_room_for_a_waiting_one() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        OpenBarracks(game);
        var full = () => SceneObject.FindObjectOfType<MessageBox_PatternAView>() is not null;
        // The press lasts until Release below, so the queue goes on filling past the marker.
        // Waiting for the box as well keeps this step from hanging if the box comes first.
        game.Hold(GruntButton(), 0.5f).Until(() => full() || Page.view!.uI!.maxCostIndicatorGo!.ActiveInHierarchy, "the army's edge in the queue");
        game.Snap("marker");
        game.Until(full, "the full box", maxFrames: 30 * 60).Release().Snap("full");
        Assert.True(Journey.Displays(Game.Data.Localization.Get(TrainingPageController.FullText)), "the box says there is no room for more");
        var list = Page.view!.uI!.availableHybridGridScrollView!;
        Assert.False(list.Enabled, "the troop list stands still under the full box");
        game.Tap(game.Part<MessageBox_PatternAView>().button!.SceneObject).Frames(10);
        Assert.True(list.Enabled, "the troop list scrolls again once the box is closed");
        game.Tap(FinishOffer(game).confirmButton!.SceneObject).Until(() => Queued == 0, "the queue finished").Settle().Frames(20);
        // Taken once the queue is empty, when the units that found no room in the army have become
        // ready ones.
        int army = InArmy, ready = Ready;
        Assert.True(ready > 0, "troops wait beyond the army");

        game.Tap(SceneObject.FindObjectOfType<UIBarrackPanel>()!.viewArmyTabButton!.SceneObject).Frames(20).Snap("army-page");
        var armyPage = SceneObject.FindObjectOfType<UIViewArmyPage>()!;
        game.Tap(armyPage.editArmyButton!.SceneObject).Until(() => SceneObject.FindObjectOfType<MessageBox_PatternBView>() is not null, "the edit question");
        game.Tap(game.Part<MessageBox_PatternBView>().confirmButton!.SceneObject).Frames(10);
        // Only entries with an active reduce button can be removed, which is why the edit question
        // is confirmed first.
        var unit = SceneObject.FindObjectsOfType<UIViewArmyHybridButton>().First(b => b.reduceButton is { ActiveInHierarchy: true });
        var waiting = armyPage.readyGridScrollView!.Transform;
        float waitingAt = waiting.LocalPosition.Y;
        game.Tap(unit.reduceButton!).Until(() => Ready < ready, "a waiting unit in the army").Settle().Frames(20).Snap("refilled");
        // The removed unit's place is taken from the waiting list: an army of 20 drops to 19 and
        // returns to 20.
        Assert.Equal(army, InArmy);
        Assert.Equal(waitingAt, waiting.LocalPosition.Y, 0.5f); // the waiting troops keep their place at the list's top

        // Kept before the relaunch, to show that the swap outlasts the session.
        int nowArmy = InArmy, nowReady = Ready;
        game.Relaunch().UntilHomeUncovered().UntilHomeReady();
        Assert.Equal((nowArmy, nowReady), (InArmy, Ready));
    });
}
