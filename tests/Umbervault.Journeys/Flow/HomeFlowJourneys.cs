using Umbervault.Game;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Flow;
using Umbervault.Game.Startup;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Journeys.Harness;

namespace Umbervault.Journeys.Flow;

/// <summary>The home dungeon's game flow as a player meets it: the idle disconnect.</summary>
public sealed class HomeFlowJourneys
{
    const string Home = MainSceneStart.SceneName;

    static bool HomeUncovered() => !LoadingView.isExists() && !(LoadingPage.isLoadingPageExists && LoadingPage.Instance.isLoading);

    static MessageBox_PatternAView? ShownBox() =>
        Engine.Scene.SceneObject.FindObjectOfType<MessageBox_PatternAView>() is { IsActiveAndEnabled: true } box ? box : null;

    /// <summary>A player whose tutorial is done, at home.</summary>
    static Journey AtHome(string name)
    {
        var game = Journey.FromLaunch(name: name);
        game.UntilShows("CheckAgreeView").Settle().Tap(Text.ConsentAccept).Choose("Cancel").UntilScene(Home).Settle();
        game.Operator.SetTutorialProgressAsync(AccountService.GetSavedUserID(), "99").GetAwaiter().GetResult();
        game.Relaunch().UntilScene(Home).Until(HomeUncovered, "the loading screens to go");
        return game;
    }

    [Fact]
    public void A_player_idle_longer_than_the_dungeon_awaits_is_asked_whether_still_there_and_the_game_starts_again() => Journey.Run(() =>
    {
        using var game = AtHome(nameof(A_player_idle_longer_than_the_dungeon_awaits_is_asked_whether_still_there_and_the_game_starts_again));
        Assert.Equal(GameState.Editoring, MainGameModel.GlobalGameState);

        game.Skip(TimeSpan.FromSeconds(1700)).Frames(5);
        Assert.Null(ShownBox());
        game.Skip(TimeSpan.FromSeconds(101)).Until(() => ShownBox() is not null, "the idle box").Snap("idle-box");
        var box = ShownBox()!;
        Assert.Equal(Localization.Get(Text.IdleTooLongTitle), box.title!.Text);

        game.Tap(box.button!.SceneObject).UntilScene(CommonService.LoginSceneName).UntilScene(Home).Until(HomeUncovered, "home again");
        Assert.Null(ShownBox());
    });
}
