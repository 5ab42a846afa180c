/*
 * Drives the settings panel through its buttons and the back key, then checks the widgets, the
 * stored values and the requests that reached a recording connection. The constructor builds the
 * world in a needed order: data folder, UI roots and templates, connection, tables, and last the
 * view, which is created under the UI root. Taps go through a helper that also runs a frame, so
 * follow-up work has happened before the next assertion. Push subscriptions are read back from the
 * recorded requests. Dispose puts the global data path back and deletes the temporary folder.
 */
using Umbervault.Engine.Input;
using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Input;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Singletons;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow;
using Umbervault.Game.Settings;
using Umbervault.Game.Tests.Flow.Editing;
using Umbervault.Game.Tests.UI.Support;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.General;
using GameSerializer = Umbervault.Game.Core.Serialization.Serializer;

namespace Umbervault.Game.Tests.Settings;

public sealed class SettingsPanelTests : GameTest
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the path as it was before
    /// the redirect, ready for Dispose to restore.
    /// </summary>
    readonly string previousDataFolder = Engine.Runtime.Application.PersistentDataPath;
    readonly RecordingConnection server;
    readonly SettingsUIView view;
    /// <summary>
    /// Counts close calls rather than noting one, so a panel that closes twice fails the tests that
    /// expect 1.
    /// </summary>
    int closed;

    public SettingsPanelTests()
    {
        Engine.Runtime.Application.PersistentDataPath = Directory.CreateTempSubdirectory("umbervault-settings-").FullName;
        QueuedBoxes.MakeRoots();
        QueuedBoxes.UseTemplates();
        server = RecordingConnection.Install();
        PushPlanningFixture.Install();
        // The order matters: tests address the language window's rows by index, 0 for English and
        // 1 for the other.
        StaticTableData.instance.SetLanguageSettingList(
        [
            new LanguageSetting { localizationCode = "EN", name = "English" },
            new LanguageSetting { localizationCode = "TC", name = "繁體中文" },
        ]);
        // The value is discarded; the property is read so that the service singleton has been
        // reached before the view is created.
        _ = PushNotificationService.Instance;
        var root = SceneObject.Find(UIMgr.UIRootName)!.Transform;
        view = ResourceService.CreateSceneObject(SettingsUIView.PrefabPath, root, true)!.GetComponent<SettingsUIView>()!;
        view.SetCloseAction(() => closed++);
        Frames(2);
    }

    public override void Dispose()
    {
        // Read the temporary path first, because the property is overwritten below. The restore
        // comes before the delete, so a delete that throws still leaves the old path in place.
        string folder = Engine.Runtime.Application.PersistentDataPath;
        base.Dispose();
        Engine.Runtime.Application.PersistentDataPath = previousDataFolder;
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Invokes the click directly and runs one frame. A button missing from the prefab arrives as
    /// null and fails the test here.
    /// </summary>
    static void Tap(Engine.Widgets.Button? button)
    {
        button!.OnClick.Invoke();
        Frames(1);
    }

    /// <summary>
    /// Runs three frames so that pending sends can arrive, then gives one key array per
    /// subscription request, in sending order. Comparing the whole list therefore checks the number
    /// of requests as well as their keys.
    /// </summary>
    List<string[]> SubscriptionsSent()
    {
        Frames(3);
        return [.. server.requests.Where(r => r.command[0].Type == CMD_ID.UpdatePushNotificationSubscription)
            .Select(r => GameSerializer.Deserialize<UpdatePushNotificationSubscriptionREQ>(r.command[0].Data ?? []).subscriptionKey.ToArray())];
    }

    /// <summary>
    /// Single throws when no active row has the id or when two have it, so the push tab must be
    /// showing before a row is asked for.
    /// </summary>
    PushItem Row(long id) => view.GetComponentsInChildren<PushItem>().Single(r => r.pushId == id && r.SceneObject.ActiveInHierarchy);

    [Fact]
    public void The_account_tab_shows_first_and_a_tab_tapped_while_shown_changes_nothing()
    {
        Assert.True(view.AccountTab!.ActiveSelf);
        Assert.False(view.PushTab!.ActiveSelf);
        Tap(view.AccountTabButton);
        Assert.True(view.AccountTab.ActiveSelf);
        Tap(view.PushTabButton);
        Assert.True(view.PushTab.ActiveSelf);
        Assert.False(view.AccountTab.ActiveSelf);
        Tap(view.PushTabButton);
        Assert.True(view.PushTab.ActiveSelf);
        // Opening the push tab and tapping it again sends nothing; the subscription goes out on
        // leaving the tab or closing the panel.
        Assert.Empty(SubscriptionsSent());
    }

    /// <summary>
    /// A null name stands for the localized "not bound" text. Game Center is named as a login but
    /// still expects the warning, which goes away just for Facebook and Google.
    /// </summary>
    [Theory]
    [InlineData(BindingType.NONE, null)]
    [InlineData(BindingType.FACEBOOK, "Facebook")]
    [InlineData(BindingType.GOOGLE, "Google Play")]
    [InlineData(BindingType.GAEM_CENTER, "Game Center")]
    public void The_account_tab_names_the_bound_login_and_warns_only_while_nothing_binds_the_dungeon(BindingType type, string? name)
    {
        Umbervault.Game.Data.Player.UserData.instance.userAccountInfo = new UserAccountInfo
        {
            userID = "u-7",
            bindingInfo = new BindingInfo { bindingType = type, thirdPartId = "outside-1" },
        };
        // The view was built before this account was assigned, so the tab has to be told to
        // redraw.
        SettingsController.instance!.UpdateAccountTab();
        var tab = SettingsController.instance.accountUIView!;
        Assert.Equal(name ?? Localization.Get(SettingsController.NotBoundKey), tab.LoginStateLabel!.Text);
        Assert.Equal("u-7", tab.UserIdLabel!.Text);
        Assert.Equal(type == BindingType.FACEBOOK, tab.FacebookLoginButton!.logout!.ActiveSelf);
        Assert.Equal(type == BindingType.GOOGLE, tab.GoogleLoginButton!.logout!.ActiveSelf);
        Assert.Equal(type is not (BindingType.FACEBOOK or BindingType.GOOGLE), tab.WarningMessage!.ActiveSelf);
    }

    [Fact]
    public void The_bound_logins_button_asks_for_the_new_game_and_cancelling_keeps_the_binding()
    {
        var account = Umbervault.Game.Data.Player.UserData.instance.userAccountInfo = new UserAccountInfo
        {
            userID = "u-7",
            bindingInfo = new BindingInfo { bindingType = BindingType.FACEBOOK, thirdPartId = "outside-1" },
        };
        SettingsController.instance!.UpdateAccountTab();
        // Taken after the setup, so requests already recorded don't count against the cancelled
        // dialog.
        int sent = server.requests.Count;
        Tap(SettingsController.instance.accountUIView!.FacebookLoginButton!.accountButton);
        var box = Assert.Single(QueuedBoxes.All);
        Assert.Equal((Localization.Get(SettingsController.WarningTitleKey), Localization.Get(SettingsController.NewGameKey)), (box.Title(), box.Body()));
        box.PressCancel();
        Frames(2);
        Assert.Equal(sent, server.requests.Count);
        Assert.Equal(BindingType.FACEBOOK, account.bindingInfo!.bindingType);
    }

    [Fact]
    public void Music_and_sound_switch_at_once_and_are_stored()
    {
        Tap(view.musicOnButton);
        Tap(view.soundOnButton);
        Assert.False(view.musicOnToggle!.ActiveSelf);
        Assert.True(view.soundOffToggle!.ActiveSelf);
        // The stored flags mean muted, so 1 is off. The fallback 0 differs from the expected 1,
        // which makes a key that was not stored fail.
        Assert.Equal((1, 1), (LocalDataService.GetIntData(Constants.Key.BGM_MUTE, 0), LocalDataService.GetIntData(Constants.Key.SE_MUTE, 0)));
        Tap(view.musicOnButton);
        Assert.True(view.musicOnToggle.ActiveSelf);
        // The fallback is now 1, so a 0 can come from a stored value and not from a missing key.
        Assert.Equal(0, LocalDataService.GetIntData(Constants.Key.BGM_MUTE, 1));
    }

    [Fact]
    public void The_effect_level_steps_to_the_next_and_from_three_back_to_off()
    {
        // Saved after the view was built, so the taps are expected to step from the stored level:
        // 2 to 3, then 3 to 0.
        LocalDataService.SaveIntData(Constants.Key.POSTEFFECT, 2);
        Tap(view.postEffectOnButton);
        Assert.Equal("Button_PostEffect03", view.postEffectOnToggle!.SpriteName);
        Tap(view.postEffectOnButton);
        // With -1 as the fallback, a stored 0 can be told from nothing stored.
        Assert.Equal(0, LocalDataService.GetIntData(Constants.Key.POSTEFFECT, -1));
        Assert.False(view.postEffectOnToggle.SceneObject.ActiveSelf);
        Assert.True(view.postEffectOffToggle!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_switch_toggled_twice_re_plans_nothing_but_leaving_the_tab_still_sends_the_server_switches()
    {
        Tap(view.PushTabButton);
        Tap(Row(PushSwitchIds.Building).ClickButton);
        Assert.False(Row(PushSwitchIds.Building).isOnState);
        Tap(Row(PushSwitchIds.Building).ClickButton);
        Tap(view.AccountTabButton);
        // One request carries both keys, though the switch ended where it began. With the Attacked
        // switch off, as in the next test, 310038 drops out and 310040 stays.
        Assert.Equal([["310038", "310040"]], SubscriptionsSent());
    }

    [Fact]
    public void A_server_switch_turned_off_reaches_the_server_also_when_the_back_key_closes_the_panel()
    {
        Tap(view.PushTabButton);
        Tap(Row(PushSwitchIds.Attacked).ClickButton);
        // The key is held down across a frame so that input polling sees it, and released
        // afterwards so that it does not stay pressed.
        GameInput.FeedKey(KeyCode.Escape, true);
        Frames(1);
        GameInput.FeedKey(KeyCode.Escape, false);
        Assert.Equal(1, closed);
        Assert.Equal([["310040"]], SubscriptionsSent());
        // A back action left registered would let a later back key call into the closed panel's
        // controller.
        Assert.DoesNotContain(BackButtonManager.Instance!.backActions, a => a.Target is SettingsController);
    }

    [Fact]
    public void A_server_switch_turned_off_reaches_the_server_also_when_a_help_page_closes_the_panel()
    {
        // Each row gets a page, so the test does not depend on which language is in use.
        foreach (var row in StaticTableData.instance.GetLanguageSettingList()!) row.helpAndSuppoutURL = "pages/help.html";
        Tap(view.PushTabButton);
        Tap(Row(PushSwitchIds.Attacked).ClickButton);
        Tap(view.helpButton);
        var page = SceneObject.FindObjectOfType<Game.Hud.PostView>()!;
        Tap(page.buttonClose);
        Assert.Null(SceneObject.FindObjectOfType<Game.Hud.PostView>());
        Assert.Equal([["310040"]], SubscriptionsSent());
    }

    /// <summary>
    /// No switch was touched and the push tab was not opened, yet closing sends exactly one
    /// subscription request.
    /// </summary>
    [Fact]
    public void Closing_by_the_close_button_takes_the_switches_into_use_once()
    {
        Tap(view.closeButton);
        Assert.Equal(1, closed);
        Assert.Single(SubscriptionsSent());
    }

    [Fact]
    public void The_language_window_opens_once_marks_a_tapped_row_and_closes_on_confirming_the_language_in_use()
    {
        Tap(view.languageButton);
        // The second tap comes while the window is open and must not add another; Assert.Single
        // below checks that.
        Tap(view.languageButton);
        Frames(1);
        var windows = SceneObject.FindObjectsOfType<SelectLanguageUIView>();
        var window = Assert.Single(windows);
        Assert.Equal(["English", "繁體中文"], window.languageButtonList.Select(r => r.LanguageLabel!.Text));
        Assert.True(window.languageButtonList[0].SelectedEffect!.ActiveSelf);
        Tap(window.languageButtonList[1].LanguageButton);
        // Marking is exclusive: tapping the second row also clears the mark on the first.
        Assert.Equal([false, true], window.languageButtonList.Select(r => r.SelectedEffect!.ActiveSelf));
        // Going back to the language in use means that confirming changes nothing, so the window
        // closes without a question and no language code is saved.
        Tap(window.languageButtonList[0].LanguageButton);
        Tap(window.yseButton);
        Frames(1);
        Assert.Empty(SceneObject.FindObjectsOfType<SelectLanguageUIView>());
        Assert.False(SettingsService.HasSaveLanguageCode());
        Assert.DoesNotContain(BackButtonManager.Instance!.backActions, a => a.Target is Game.Settings.FSM.SelectLanguageState);
    }

    [Fact]
    public void Choosing_the_other_language_asks_first_and_cancelling_keeps_the_window_with_the_row_marked()
    {
        Tap(view.languageButton);
        var window = SceneObject.FindObjectOfType<SelectLanguageUIView>()!;
        Tap(window.languageButtonList[1].LanguageButton);
        Tap(window.yseButton);
        var box = Assert.Single(QueuedBoxes.All);
        box.PressCancel();
        Frames(1);
        // Cancelling the question undoes neither the window nor the tapped mark, and the choice
        // stays unsaved.
        Assert.True(window.languageButtonList[1].SelectedEffect!.ActiveSelf);
        Assert.False(SettingsService.HasSaveLanguageCode());
    }

    [Fact]
    public void After_the_registry_is_cleared_the_marked_language_is_the_one_in_use_again()
    {
        // Puts the choice on a language other than the one in use, so a model that outlived the
        // clearing would show up below.
        SettingsModel.Instance.selectLanguage = StaticTableData.instance.GetLanguageSetting("TC");
        SingletonManager.instance.ClearAllSingletonInstances();
        // The tables go with the registry; a fresh load brings the same rows back.
        StaticTableData.instance.SetLanguageSettingList(
        [
            new LanguageSetting { localizationCode = "EN", name = "English" },
            new LanguageSetting { localizationCode = "TC", name = "繁體中文" },
        ]);
        Assert.Equal(StaticTableData.instance.GetLanguageSetting(Localization.language)?.localizationCode, SettingsModel.Instance.selectLanguage?.localizationCode);
        // Both sides above use null-conditional access, so two nulls would compare equal; this
        // rules that out.
        Assert.NotNull(SettingsModel.Instance.selectLanguage);
    }
}
