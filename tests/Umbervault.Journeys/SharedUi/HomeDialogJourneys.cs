/*
 * Takes the shared dialogs through whole exchanges with the server: claiming a quest's spoils,
 * typing a new name, and losing the server and restarting. Each test waits for a dialog's view to
 * become active, works its buttons and then checks that it has closed or held its ground. The last
 * test runs once with the box's button and once with the back key, and must come home again under
 * the same account.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Hud;
using Umbervault.Game.Quests;
using Umbervault.Game.Ranking.Profile;
using Umbervault.Game.Startup.Login;
using Umbervault.Game.UI.Dialogs;
using Umbervault.Game.UI.Effects;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.PlayerName;

namespace Umbervault.Journeys.SharedUi;

/// <summary>The shared dialogs at home against the local server: a quest's spoils, a new name, and the box when the server goes.</summary>
public sealed class HomeDialogJourneys
{
    /// <summary>
    /// Treats an inactive view like a missing one, so Null checks pass for dialogs that are hidden
    /// but still in the scene.
    /// </summary>
    static T? Shown<T>() where T : Component => SceneObject.FindObjectOfType<T>() is { IsActiveAndEnabled: true } part ? part : null;

    [Fact]
    public void A_quest_claimed_from_the_home_hint_shows_its_spoils_with_tooltips_and_flies_them_to_the_bar() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var service = QuestService.Instance;
        // Both the hint and its claim button may come later than the home, so the wait covers the
        // two together.
        game.Until(() => service.questHint is { } hint && hint.receiveButton!.SceneObject.ActiveInHierarchy, "a quest to claim in the hint").Snap("hint");
        int gold = UserData.instance.userOwnedResources!.gold!.value;

        game.Tap(service.questHint!.receiveButton!.SceneObject).Frames(10);
        // Full stores ask first.
        if (Shown<MessageBox_PatternBView>() is { } ask) game.Tap(ask.confirmButton!.SceneObject);
        game.Until(() => Shown<GetRewardView>() is not null, "the spoils").Frames(20).Snap("spoils");
        var view = Shown<GetRewardView>()!;
        Assert.NotEmpty(view.items);
        Assert.All(view.items, item => Assert.True(item.SceneObject.ActiveInHierarchy));

        // The tooltip is checked while the pointer is held down. The release has to come before
        // the tap on the confirm button.
        game.Hold(view.items[0].SceneObject).Snap("tooltip");
        Assert.True(UiTooltip.IsVisible);
        Assert.False(string.IsNullOrWhiteSpace(UiTooltip.Instance!.Text!.Text));
        game.Release();

        game.Tap(view.confirmButton!.SceneObject).Frames(6).Snap("flying");
        // The dialog has to be gone while its spoils are still in flight, so both are checked a
        // few frames after the tap.
        Assert.Null(Shown<GetRewardView>());
        Assert.Contains(SceneObject.FindObjectsOfType<DropItemFly>(), f => f.IsActiveAndEnabled);
        game.Frames(90);
        // Equal is allowed because the spoils need not raise the gold, for instance when the
        // stores are full.
        Assert.True(UserData.instance.userOwnedResources.gold.value >= gold);
    });

    [Fact]
    public void A_new_name_stops_at_its_limit() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        game.Tap(MainGameView.instance!.editorView!.buttonPlayerInfo!.SceneObject)
            .Until(() => Shown<UIPlayerInfo>() is not null, "the profile").Frames(20);
        game.Tap(Game.Text.ProfileRename).Until(() => Shown<UISetPlayerName>()?.nameInput is { IsActiveAndEnabled: true }, "the name input").Frames(10);
        var input = Shown<UISetPlayerName>()!;
        game.Tap(input.nameInput!.SceneObject).Type("Grimspire the Unkind").Snap("rename");
        // The twenty typed characters are cut after twelve: nine for the first word, one space and
        // two letters of the next. The line below ties that length to the limit constant.
        Assert.Equal("Grimspire th", input.nameInput.Value);
        Assert.Equal(PlayerInfoController.NAME_LENGTH_LIMIT, input.nameInput.Value.Length);
        // The buttons follow the hint with no more than a button and a half between them, no bare band.
        var hint = UiTools.ScreenRect(input.warningLabel!.SceneObject);
        var cancel = UiTools.ScreenRect(input.cancelButton!.SceneObject);
        // The gap runs from the hint's lower edge down to the button's upper edge. For a button 40
        // high it may be 0 to 60, and a negative gap would mean that they overlap.
        Assert.InRange(hint.Y - cancel.YMax, 0, cancel.Height * 1.5f);
        game.Tap(input.cancelButton.SceneObject).Frames(10);
        Assert.Null(Shown<UISetPlayerName>());
    });

    /// <summary>
    /// The flag chooses the way out of the box: false presses its button, true uses the back key.
    /// It is also handed to the journey beside the test body.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_the_server_gone_a_box_that_a_background_tap_cannot_close_restarts_the_game(bool backKey) => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        string account = AccountService.GetSavedUserID();
        game.StopTheServer();
        // The wait looks at the current entry of the message box queue, while the view fetched
        // below is what stands on the screen.
        game.Until(() => Queue?.currentMessageBox is MessageBox_PatternA, "the box that the server is gone").Frames(10).Snap("gone");
        var box = Shown<MessageBox_PatternAView>()!;
        Assert.Equal(Localization.Get(Game.Text.ConnectionErrorTitle), box.title!.Text);

        // Taps the background at a fixed point. The same kind of box must still be current
        // afterwards.
        game.TapAt(new(40, 360)).Frames(10);
        Assert.IsType<MessageBox_PatternA>(Queue!.currentMessageBox);

        // The player starts the server again; the box's button or the back key starts the game again on it.
        game.StartTheServerAgain();
        // The count is taken before the restart, so the wait below asks for a further load of the
        // login scene and is not met by the earlier one.
        int logins = game.Loads(CommonService.LoginSceneName);
        if (backKey) game.Back();
        else game.Tap(box.button!.SceneObject);
        game.UntilLoaded(CommonService.LoginSceneName, logins).UntilHomeUncovered();
        // The restart must log the same player in again and not begin a new account.
        Assert.Equal(account, AccountService.GetSavedUserID());
    }, backKey);

    static Vm_MessageBox? Queue => UIMgr.instance.GetViewModel<Vm_MessageBox>(false);
}
