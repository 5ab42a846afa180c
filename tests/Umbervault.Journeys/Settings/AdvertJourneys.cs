/*
 * Drives the simulated advert from two places, the home's free-jewel button and the training
 * queue's hurry box, and ends it either by watching or by closing early. The outcome is read from
 * the player's data as well as from the dialogs, so a payment without a dialog, or a dialog
 * without a payment, fails.
 */
using Umbervault.Game.Army.Barracks;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.States;
using Umbervault.Game.UI.Dialogs;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Journeys.Social;

namespace Umbervault.Journeys.Settings;

/// <summary>The home's free-jewel advert: watched to its end it pays and counts down; closed early it pays nothing.</summary>
public sealed class AdvertJourneys
{
    static SceneObject AdButton => MainGameView.instance!.editorView!.watchAdButton!.SceneObject;

    static GetRewardView? Reward => UIMgr.instance.GetViewModel<VM_GetReward>(false)?.view is { IsActiveAndEnabled: true } view ? view : null;

    /// <summary>
    /// A missing overlay gives null, and null compared with 0.01 is false, so it counts as not
    /// shown.
    /// </summary>
    static bool OverlayShown => NetworkLoading.instance?.view?.tweenAlpha?.Value > 0.01f;

    [Fact]
    public void A_watched_advert_pays_and_counts_down_and_one_closed_early_pays_nothing_and_lifts_the_wait() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        game.Tap(AdButton).Choose("Watch to the end").Until(() => Reward is not null, "the reward dialog").Frames(10).Snap("reward");
        Assert.Equal(1, UserData.instance.userAdDailyData.dailyWatchMainAdTimes);
        game.Until(() => MainGameView.instance!.editorView!.watchAdTimeLabel!.SceneObject.ActiveInHierarchy, "the advert's count-down");
        game.Back().Until(() => Reward is null, "the reward dialog to close");

        // The first watch started a count-down, so the clock moves eleven minutes on before the
        // button is tapped again.
        game.Skip(TimeSpan.FromMinutes(11)).Frames(10);
        game.Tap(AdButton).Choose("Close").Until(() => !OverlayShown, "the wait to lift").Frames(10);
        // Still 1 from the first watch: an advert closed early is not counted.
        Assert.Equal(1, UserData.instance.userAdDailyData.dailyWatchMainAdTimes);
        Assert.Null(Reward);
    });

    [Fact]
    public void Troops_in_training_finished_by_an_advert_leave_the_queue_empty_and_the_jewels_untouched() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        TrainingSteps.OrderGrunts(game, 2);
        // Both are read after the order is placed, so whatever the order itself changed stays out
        // of the comparison, and the army must grow by exactly the two grunts ordered.
        int jewels = UserData.instance.userOwnedResources!.jewels!.value, army = TrainingSteps.InArmy;

        game.Tap(SceneObject.FindObjectOfType<UITrainingPage>()!.InstantButton!.SceneObject)
            .Until(() => SceneObject.FindObjectOfType<MessageBox_PatternC2View>() is { IsActiveAndEnabled: true }, "the hurry box").Frames(10).Snap("hurry");
        game.Tap(SceneObject.FindObjectOfType<MessageBox_PatternC2View>()!.confirmAdButton!.SceneObject).Choose("Watch to the end")
            .Until(() => TrainingSteps.Queued == 0 && !OverlayShown, "the queue to empty").Frames(10).Snap("trained");
        Assert.Equal((jewels, army + 2), (UserData.instance.userOwnedResources.jewels.value, TrainingSteps.InArmy));
    });
}
