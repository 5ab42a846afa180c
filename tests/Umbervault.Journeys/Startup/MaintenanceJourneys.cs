/*
 * Announces a maintenance through the operator before the player consents, then follows one
 * message box as the game's clock is skipped forward. The first test enters while the start is
 * still ahead; the second stays through the start and the end before entering. Both keep the same
 * box object throughout, so they prove that its text and button change in place, and both compare
 * the box with the start time held in UserData.
 */
using Umbervault.Engine.Phone;
using Umbervault.Engine.Phone.WebPages;
using Umbervault.Game;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Flow;
using Umbervault.Game.Net;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.UI.MessageBox;

namespace Umbervault.Journeys.Startup;

/// <summary>A maintenance announced before the login: the screen's own box counts down to it, and the player may go on.</summary>
public sealed class MaintenanceJourneys
{
    [Fact]
    public void An_announced_maintenance_counts_down_to_its_start_and_lets_the_player_in() => Journey.Run(() =>
    {
        using var game = Journey.FromLaunch();
        var start = game.Operator.Now.AddMinutes(10);
        // The announcement must have reached the server before consent lets the login go on, so
        // the call blocks until it is done.
        game.Operator.AnnounceMaintenanceAsync(start, start.AddMinutes(30)).GetAwaiter().GetResult();

        game.UntilShows("CheckAgreeView").Settle().Tap(Text.ConsentAccept);
        game.Until(() => game.Shows("MessageBox_PatternA"), "the maintenance notice").Settle().Snap("notice");
        var box = game.Part<MessageBox_PatternAView>();
        Assert.Contains("10m", box.content!.Text);
        Assert.True(UserData.maintenanceStartTime > 0);

        game.Skip(TimeSpan.FromMinutes(2));
        // Ten minutes less the two skipped leaves eight, read from the same box.
        Assert.Contains("8m", box.content.Text);

        game.Tap(box.button!.SceneObject).Choose("Cancel").UntilScene(MainSceneStart.SceneName).Settle();
        // Entering the game does not clear the announced start, which is kept in Unix seconds.
        Assert.Equal(start.ToUnixTimeSeconds(), UserData.maintenanceStartTime);
    });

    [Fact]
    public void A_short_maintenance_counts_down_to_its_start_and_its_end_and_then_the_game_stays_connected() => Journey.Run(() =>
    {
        using var game = Journey.FromLaunch();
        var start = game.Operator.Now.AddMinutes(3);
        game.Operator.AnnounceMaintenanceAsync(start, start.AddMinutes(5)).GetAwaiter().GetResult();

        game.UntilShows("CheckAgreeView").Settle().Tap(Text.ConsentAccept);
        game.Until(() => game.Shows("MessageBox_PatternA"), "the maintenance notice").Settle();
        var box = game.Part<MessageBox_PatternAView>();
        Assert.Contains("3m", box.content!.Text);
        Assert.Equal(Localization.Get(Text.Ok), box.buttonText!.Text);

        // Once it starts the box counts down to its end, and its button shows the news instead of letting the player in.
        game.Skip(TimeSpan.FromMinutes(3).Add(TimeSpan.FromSeconds(5))).Frames(5).Snap("running");
        Assert.Equal(Localization.Get(Text.MaintenanceTitle), box.title!.Text);
        // The skip ends about five seconds into the five-minute window, leaving about 4 min 55 s,
        // so either whole minute is accepted.
        Assert.Matches("Back in (4|5)m", box.content.Text);
        Assert.Equal(Localization.Get(Text.FanPage), box.buttonText.Text);
        game.Tap(box.button!.SceneObject);
        // The recording opener keeps the address, and Assert.Single also proves that one tap
        // opened exactly one page.
        Assert.EndsWith(LoginAddresses.FanPagePath, Assert.Single(((RecordingUrlOpener)PhoneServices.Urls).Opened));
        Assert.True(game.Shows("MessageBox_PatternA"));

        // The skips now add up to 8 min 5 s, just past the end at 3 + 5 = 8 minutes.
        game.Skip(TimeSpan.FromMinutes(5)).Frames(5).Snap("over");
        Assert.Equal(Localization.Get(Text.Ok), box.buttonText.Text);
        // Zero stands for no maintenance ahead, unlike the first test, where the start is still to
        // come.
        Assert.Equal(0, UserData.maintenanceStartTime);

        game.Tap(box.button.SceneObject).Choose("Cancel").UntilScene(MainSceneStart.SceneName).Settle();
        // Minutes later the player is still in the game, never sent back to the login, with no box sending them away.
        int logins = game.Loads(CommonService.LoginSceneName);
        game.Skip(TimeSpan.FromMinutes(2)).Frames(60).Snap("connected");
        Assert.Equal(MainSceneStart.SceneName, game.SceneName);
        // The scene name alone would miss a trip to the login and back; the count of loads taken
        // before the skip catches it.
        Assert.Equal(logins, game.Loads(CommonService.LoginSceneName));
        Assert.True(NetworkManager.instance.HasConnection);
        Assert.Null(UIMgr.instance.GetViewModel<Vm_MessageBox>(false)?.currentMessageBox);
    });
}
