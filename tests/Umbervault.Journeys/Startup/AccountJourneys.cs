/*
 * Drives the game from first launch through consent and the phone's sign-in sheet, then checks
 * which account the machine has saved. Each test runs its own game inside Journey.Run. Where it
 * calls Relaunch, the second start works from what the first one saved, so the order of the steps
 * is part of what is tested.
 */
using Umbervault.Engine.Phone.Sheets;
using Umbervault.Game;
using Umbervault.Game.Data;
using Umbervault.Game.Flow;
using Umbervault.Game.Startup.Login;
using Umbervault.Protocol.Messages.Account;

namespace Umbervault.Journeys.Startup;

/// <summary>
/// The account on this machine: one the server no longer knows is refused, forgotten and replaced; the sign-in to the
/// device's game services is asked for once.
/// </summary>
public sealed class AccountJourneys
{
    [Fact]
    public void A_deleted_account_is_refused_forgotten_and_replaced_by_a_new_one() => Journey.Run(() =>
    {
        using var game = Journey.FromLaunch();
        game.UntilShows("CheckAgreeView").Settle().Tap(Text.ConsentAccept).Choose("Cancel").UntilScene(MainSceneStart.SceneName).Settle();
        string first = AccountService.GetSavedUserID();
        // The account is deleted through the operator while the machine still holds its id, so
        // only the next login can find out. Blocking on the result makes sure it is gone before
        // the relaunch.
        Assert.True(game.Operator.DeleteAccountAsync(first).GetAwaiter().GetResult());

        game.Relaunch().UntilDisplays(Localization.Get(Text.LoginRefused)).Settle().Snap("refused");
        // The id is already cleared while the refusal is on show, before the player presses OK.
        Assert.Equal("", AccountService.GetSavedUserID());

        game.Tap(Localization.Get(Text.Ok)).Choose("Cancel").UntilScene(MainSceneStart.SceneName).Settle();
        string second = AccountService.GetSavedUserID();
        Assert.NotEmpty(second);
        Assert.NotEqual(first, second);
    });

    [Fact]
    public void A_new_player_is_asked_to_sign_in_once_and_a_returning_one_not_again() => Journey.Run(() =>
    {
        using var game = Journey.FromLaunch();
        game.UntilShows("CheckAgreeView").Settle().Tap(Text.ConsentAccept).Choose("Continue as").UntilScene(MainSceneStart.SceneName).Settle();
        // Accepting the sheet, where the other test cancels it, is what leaves this saved binding.
        Assert.NotNull(AccountService.GetSavedAccountBindingInfo(BindingType.GOOGLE));

        // The wait ends on whichever comes first, so an unwanted sheet fails the next assertion
        // with its title instead of running into a timeout.
        game.Relaunch().Until(() => PhoneSheets.IsShowing || game.SceneName == MainSceneStart.SceneName, "the way home");
        Assert.False(PhoneSheets.IsShowing, $"A returning player was asked again: {PhoneSheets.Current?.Title}");
        Assert.Equal(AccountService.GetSavedUserID(), UserData.instance.userAccountInfo?.userID);
    });

    [Fact]
    public void The_development_login_opens_its_panel_in_place_of_the_login_and_its_enter_button_logs_in() => Journey.Run(() =>
    {
        using var game = Journey.InSceneWithServer("dev-login");
        game.UntilShows("CheckAgreeView").Settle().Tap(Text.ConsentAccept);
        var ui = game.Part<LoginUIView>();
        // Opened without the splash, the login asks for the storage itself.
        game.UntilDisplays(Localization.Get(Text.Ok)).Settle().Tap(Localization.Get(Text.Ok)).Choose("Allow");
        game.Until(() => ui.loginObject!.ActiveInHierarchy, "the development panel").Settle().Snap("panel");
        Assert.True(ui.loginSpecifyUserObject!.ActiveSelf);
        Assert.False(ui.loginThirdPartyObject!.ActiveSelf);
        // No id is saved while the panel waits; the account comes only with the enter button.
        Assert.Equal("", AccountService.GetSavedUserID());

        // An empty id logs in as the device would, here with a new account.
        game.Tap(Localization.Get(Text.DevLoginEnter)).Choose("Cancel").UntilScene(MainSceneStart.SceneName).Settle();
        Assert.NotEmpty(AccountService.GetSavedUserID());
    });
}
