using Umbervault.Game;
using Umbervault.Game.Data;
using Umbervault.Game.Flow;
using Umbervault.Game.Startup.Login;
using Umbervault.Journeys.Harness;

namespace Umbervault.Journeys.Startup;

/// <summary>An account the server no longer knows: the login refuses it, forgets it, and the restart makes a new one.</summary>
public sealed class AccountJourneys
{
    [Fact]
    public void A_deleted_account_is_refused_forgotten_and_replaced_by_a_new_one() => Journey.Run(() =>
    {
        using var game = Journey.FromLaunch();
        game.UntilShows("CheckAgreeView").Settle().Tap(Text.ConsentAccept).Choose("Cancel").UntilScene(MainSceneStart.SceneName).Settle();
        string first = AccountService.GetSavedUserID();
        Assert.True(game.Operator.DeleteAccountAsync(first).GetAwaiter().GetResult());

        game.Relaunch().UntilDisplays(Localization.Get(Text.LoginRefused)).Settle().Snap("refused");
        Assert.Equal("", AccountService.GetSavedUserID());

        game.Tap(Localization.Get(Text.Ok)).Choose("Cancel").UntilScene(MainSceneStart.SceneName).Settle();
        string second = AccountService.GetSavedUserID();
        Assert.NotEmpty(second);
        Assert.NotEqual(first, second);
    });
}
