/*
 * Follows the login from the launch to the main scene, once for a new device and once for an
 * account whose tutorial progress is changed on the server between relaunches. Each test launches
 * its own game and passes the consent first, because that is what creates the saved account the
 * later steps rely on. Both treat the home scene as reached only when HomeUncovered also holds, as
 * the scene can be loaded while a loading screen still covers it.
 */
using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.Sheets;
using Umbervault.Engine.Phone.WebPages;
using Umbervault.Engine.Runtime;
using Umbervault.Game;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Flow;
using Umbervault.Game.Startup;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Journeys.Startup;

/// <summary>From the launch to the home scene: a first start with the consent, and a returning player's quick way in.</summary>
public sealed class StartupJourneys
{
    const string Home = MainSceneStart.SceneName;

    /// <summary>
    /// Two separate loading screens can cover the scene: the first must be gone altogether, while
    /// the second may still exist as long as it is not loading. The existence test comes first so
    /// that Instance is read only when there is one.
    /// </summary>
    static bool HomeUncovered() => !LoadingView.isExists() && !(LoadingPage.isLoadingPageExists && LoadingPage.Instance.isLoading);

    [Fact]
    public void A_first_start_asks_for_consent_and_opens_the_tutorial_in_the_main_scene() => Journey.Run(() =>
    {
        using var game = Journey.FromLaunch();
        game.Snap("splash");
        game.UntilShows("CheckAgreeView").Settle().Snap("consent");

        game.Tap(Text.ConsentDecline).UntilShows("Hint").Snap("declined");
        // The window slides back in before it can be used again.
        game.TapAt(new(100, 100)).Until(() => !game.Shows("Hint"), "the consent window to come back").Frames(12);

        // The page shows its own words; closing it leaves its frame, which closes by its own button.
        game.Tap(Text.ConsentTerms).Until(() => PhoneSheets.Current?.Title == "Terms of Service", "the terms page").Snap("terms").Choose("Close");
        // Kept for the check near the end that its list is empty: the terms must open in the
        // phone's web view, not through the url opener.
        var pages = (RecordingUrlOpener)PhoneServices.Urls;
        Assert.Equal(LoginAddresses.StorageUrl + "/pages/terms-en.html", PhoneServices.WebView.Url);
        Assert.True(game.Frames(5).Shows("CloseWeb"), "the page's frame waits for its own close");
        game.Tap(Text.ClosePage).Until(() => !game.Shows("CloseWeb"), "the page's frame to close").Tap(Text.ConsentAccept);
        game.Until(() => SoundManager.Instance?.GetCurrentBGMPlayer() is { Clip.Name: "bgm001", Loop: true, IsPlaying: true }, "the login music");

        // A device's first account asks the phone's game services whether to bind one; this player does not.
        game.Choose("Cancel").UntilScene(Home).UntilShows(Content.Scenes.MainScene.RootName).Settle();
        Assert.Equal(GameState.TeachStoryShow, MainGameModel.GlobalGameState);
        Assert.NotEmpty(AccountService.GetSavedUserID());
        Assert.Empty(pages.Opened);
        game.Until(HomeUncovered, "the loading screens to go").Snap("main-scene");
    });

    [Fact]
    public void A_returning_player_resumes_the_tutorial_chapter_and_once_it_is_done_is_home_within_five_seconds() => Journey.Run(() =>
    {
        using var game = Journey.FromLaunch();
        game.UntilShows("CheckAgreeView").Settle().Tap(Text.ConsentAccept).Choose("Cancel").UntilScene(Home).Settle();
        string account = AccountService.GetSavedUserID();

        // Blocks until the server has the new progress, so the relaunch that follows logs in with
        // it. Progress "9" resumes at TeachUpgrade, and "99" below goes to Editoring.
        game.Operator.SetTutorialProgressAsync(account, "9").GetAwaiter().GetResult();
        bool askedAgain = false;
        // The flag is latched with |= on each poll, so a consent window seen once still counts
        // after it has gone.
        game.Relaunch().Until(() => (askedAgain |= game.Shows("CheckAgreeView")) || game.SceneName == Home, "the main scene")
            .UntilScene(Home).Until(HomeUncovered, "the loading screens to go");
        Assert.False(askedAgain, "the consent is asked again");
        Assert.Equal(GameState.TeachUpgrade, MainGameModel.GlobalGameState);

        game.Operator.SetTutorialProgressAsync(account, "99").GetAwaiter().GetResult();
        // Stops at the login scene so that the time measured from here leaves out the splash.
        game.Relaunch().UntilScene(CommonService.LoginSceneName);
        float leftSplash = Time.GameSeconds;
        bool consentShown = false;
        var progress = new List<float>();
        game.Until(() =>
        {
            // Takes a sample on each poll while the bar exists; the check after the wait needs at
            // least two different values, so a bar that stands still fails.
            if (LoadingView.isExists() && LoadingView.Instance.progressBar is { } bar) progress.Add(bar.Value);
            // && binds tighter than ||, so the wait ends either on the consent window or on an
            // uncovered home scene.
            return (consentShown |= game.Shows("CheckAgreeView")) || HomeUncovered() && game.SceneName == Home;
        }, "the home scene");
        // The loading bar runs forward on the way in.
        Assert.True(progress.Count > 0 && progress.Max() > progress.Min(), $"the bar stood at {string.Join(",", progress.Distinct())}");

        // Counted in game seconds, with half a second of slack over the five: leaving the splash
        // at 3.0 and arriving at 8.4 gives 5.4 and passes.
        Assert.InRange(Time.GameSeconds - leftSplash, 0, 5.5f);
        Assert.False(consentShown);
        Assert.Equal(account, AccountService.GetSavedUserID());
        Assert.Equal(GameState.Editoring, MainGameModel.GlobalGameState);
        game.Snap("home");
    });
}
