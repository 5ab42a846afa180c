using Umbervault.Engine.Scene;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Dungeon;
using Umbervault.Game.UI.Dialogs;
using Umbervault.Journeys.Harness;

namespace Umbervault.Journeys.Settings;

/// <summary>The home's free-jewel advert: watched to its end it pays and counts down; closed early it pays nothing.</summary>
public sealed class AdvertJourneys
{
    static SceneObject AdButton => MainGameView.instance!.editorView!.watchAdButton!.SceneObject;

    static GetRewardView? Reward => UIMgr.instance.GetViewModel<VM_GetReward>(false)?.view is { IsActiveAndEnabled: true } view ? view : null;

    static bool OverlayShown => NetworkLoading.instance?.view?.tweenAlpha?.Value > 0.01f;

    [Fact]
    public void A_watched_advert_pays_and_counts_down_and_one_closed_early_pays_nothing_and_lifts_the_wait() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        game.Tap(AdButton).Choose("Watch to the end").Until(() => Reward is not null, "the reward dialog").Frames(10).Snap("reward");
        Assert.Equal(1, UserData.instance.userAdDailyData.dailyWatchMainAdTimes);
        game.Until(() => MainGameView.instance!.editorView!.watchAdTimeLabel!.SceneObject.ActiveInHierarchy, "the advert's count-down");
        game.Back().Until(() => Reward is null, "the reward dialog to close");

        game.Skip(TimeSpan.FromMinutes(11)).Frames(10);
        game.Tap(AdButton).Choose("Close").Until(() => !OverlayShown, "the wait to lift").Frames(10);
        Assert.Equal(1, UserData.instance.userAdDailyData.dailyWatchMainAdTimes);
        Assert.Null(Reward);
    });
}
