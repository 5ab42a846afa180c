using Umbervault.Game;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Flow;
using Umbervault.Game.Settings;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages.Account;

namespace Umbervault.Journeys.Settings;

/// <summary>Binding the dungeon to a login, starting over, and getting the first dungeon back by the same login.</summary>
public sealed class AccountJourneys
{
    static SettingsUIView? Panel => SettingsController.instance?.view is { IsActiveAndEnabled: true } view ? view : null;

    static AccountUIView Tab => SettingsController.instance!.accountUIView!;

    static Journey OpenSettings(Journey game) =>
        game.Tap(game.HomeButton(Text.HudSettings)).Until(() => Panel is not null, "the settings panel").Frames(15);

    static MessageBoxBase? Box => Umbervault.Game.Core.ViewModels.UIMgr.instance.GetViewModel<Vm_MessageBox>(false)?.currentMessageBox;

    static void PressBox(Journey game, string title)
    {
        game.Until(() => Box is not null && Journey.Displays(Umbervault.Game.Data.Localization.Get(title)), $"the box \"{title}\"").Frames(10);
        var button = Box switch
        {
            MessageBox_PatternA a => a.view!.button!.SceneObject,
            MessageBox_PatternB b => b.view!.confirmButton!.SceneObject,
            _ => throw new JourneyFailedException("an unexpected box"),
        };
        game.Tap(button);
    }

    // The social network answers a binding with a box; the game services only fill the tab again.
    static AccountButton Button(bool socialNetwork) => socialNetwork ? Tab.FacebookLoginButton! : Tab.GoogleLoginButton!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dungeon_bound_to_a_login_returns_after_a_new_game_by_the_same_login(bool socialNetwork) => Journey.Run(() =>
    {
        // Each service keeps its own pictures.
        using var game = Journey.AtHome(name: "A_dungeon_bound_to_" + (socialNetwork ? "the_social_network" : "the_game_services"));
        string first = UserData.instance.userAccountInfo!.userID;
        OpenSettings(game).Snap("unbound");
        game.Tap(Button(socialNetwork).SceneObject).Choose("Continue as");
        if (socialNetwork) PressBox(game, SettingsController.BoundTitleKey);
        // The bound login's button offers to sign out, which is what its tap leads to: the new game.
        game.Until(() => Button(socialNetwork).logout!.ActiveInHierarchy, "the bound look").UntilDisplays(Text.SettingsSignOut).Snap("bound");
        Assert.Equal(socialNetwork ? BindingType.FACEBOOK : BindingType.GOOGLE, UserData.instance.userAccountInfo!.bindingInfo?.bindingType);

        game.Tap(Tab.NewGameButton!.SceneObject);
        PressBox(game, SettingsController.WarningTitleKey);
        game.UntilScene(CommonService.LoginSceneName).UntilShows("CheckAgreeView").Settle().Tap(Text.ConsentAccept).Choose("Cancel")
            .UntilScene(MainSceneStart.SceneName).Settle();
        string second = AccountService.GetSavedUserID();
        Assert.NotEqual(first, second);
        game.Operator.SetTutorialProgressAsync(second, "99").GetAwaiter().GetResult();
        game.Relaunch().UntilHomeUncovered().Until(() => Journey.Announcement is not null, "the day's announcement").Choose("Close");
        OpenSettings(game.UntilHomeReady());

        game.Tap(Button(socialNetwork).SceneObject).Choose("Continue as");
        int logins = game.Loads(CommonService.LoginSceneName);
        PressBox(game, SettingsController.BoundElsewhereTitleKey);
        game.UntilLoaded(CommonService.LoginSceneName, logins);
        // A device bound to the game services signs in to them again at login, without asking.
        game.UntilScene(MainSceneStart.SceneName).UntilHomeUncovered();
        Assert.Equal(first, UserData.instance.userAccountInfo!.userID);
    }, socialNetwork);
}
