/*
 * Walks the settings panel through sound and effects, a change of language and the web pages, and
 * checks the running game's own state beside what the panel shows. OpenSettings and ChooseLanguage
 * carry the shared steps and can be used by other journeys in the assembly. A language change or a
 * relaunch leaves the player at home with the panel closed, so each one is followed by
 * OpenSettings before Panel is read again.
 */
using Umbervault.Game;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Flow;
using Umbervault.Game.Settings;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.Sound;

namespace Umbervault.Journeys.Settings;

/// <summary>The settings panel as a player uses it: sound off, another language and back, and what a new start keeps.</summary>
public sealed class SettingsJourneys
{
    /// <summary>
    /// Null unless the view is active, so waiting for null means the panel has closed.
    /// </summary>
    static SettingsUIView? Panel => SettingsController.instance?.view is { IsActiveAndEnabled: true } view ? view : null;

    internal static Journey OpenSettings(Journey game) =>
        game.Tap(game.HomeButton(Text.HudSettings)).Until(() => Panel is not null, "the settings panel").Frames(15);

    // The language window, its row in that language's own name, the confirm and the box's confirm; the game restarts in it.
    internal static void ChooseLanguage(Journey game, string name)
    {
        // The settings panel must already be open, or Panel is null here.
        game.Tap(Panel!.languageButton!.SceneObject).Until(() => SelectLanguageController.instance is not null, "the language window").Frames(10);
        var window = SelectLanguageController.instance!.view!;
        // Names must match exactly and once: Single throws on a missing or doubled row.
        var row = window.languageButtonList.Single(r => r.LanguageLabel!.Text == name);
        game.Tap(row.LanguageButton!.SceneObject).Frames(2).Tap(window.yseButton!.SceneObject)
            .Until(() => SceneObject.FindObjectOfType<MessageBox_PatternBView>() is { IsActiveAndEnabled: true }, "the language box").Frames(10).Snap("language-box");
        // Counted before the confirm, so the wait below is for a login scene loaded by this
        // restart and not for an earlier one.
        int logins = game.Loads(CommonService.LoginSceneName);
        game.Tap(SceneObject.FindObjectOfType<MessageBox_PatternBView>()!.confirmButton!.SceneObject).Frames(5).Snap("restarting")
            .UntilLoaded(CommonService.LoginSceneName, logins).UntilScene(MainSceneStart.SceneName).UntilHomeUncovered();
        if (Journey.Announcement is not null) game.Choose("Close");
        game.UntilHomeReady();
    }

    [Fact]
    public void Music_sound_and_the_effect_level_changed_take_effect_at_once_and_stay_after_a_new_start() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        var analytics = Engine.Phone.PhoneServices.StandIn<Engine.Phone.Analytics.RecordingAnalytics>().Records;
        Assert.Contains(analytics, r => r.Call == "SetUserData" && r.Values["userId"] == Game.Data.Player.UserData.instance.userAccountInfo!.userID);
        OpenSettings(game).Snap("settings");
        int level = PostEffectLevel.Current;
        // Each of the four effect levels reads as its own words on the control; a round of taps comes back to the first.
        var read = new HashSet<string>();
        // One tap moves one level on, so as many taps as there are levels visit each once and end
        // at the start.
        for (int step = 0; step < Game.Dungeon.Camera.CameraManager.PostEffectLevels; step++)
        {
            game.Snap($"effects-{PostEffectLevel.Current}");
            // Only active labels count, joined into one string. The set drops repeats, so two
            // levels with the same words would leave it short of the expected count.
            read.Add(string.Join(" ", Panel!.postEffectOnButton!.SceneObject.GetComponentsInChildren<Engine.Widgets.Label>()
                .Where(label => label.IsActiveAndEnabled).Select(label => label.ShownText)));
            game.Tap(Panel!.postEffectOnButton!.SceneObject).Frames(2);
        }
        Assert.Equal(Game.Dungeon.Camera.CameraManager.PostEffectLevels, read.Count);
        Assert.Equal(level, PostEffectLevel.Current);
        // One tap each on music, sound and effects; the effect level moves one step on from where
        // the round ended.
        game.Tap(Panel!.musicOnButton!.SceneObject).Frames(2).Tap(Panel!.soundOnButton!.SceneObject).Frames(2)
            .Tap(Panel!.postEffectOnButton!.SceneObject).Frames(2).Snap("sound-off");
        Assert.True(AudioPlay.Instance.IsBGMMute());
        Assert.True(AudioPlay.Instance.IsSEMute());
        // The remainder wraps the last level to the first: with four levels, 1 becomes 2 and 3
        // becomes 0.
        int changed = (level + 1) % Game.Dungeon.Camera.CameraManager.PostEffectLevels;
        Assert.Equal(changed, Game.Dungeon.Camera.CameraManager.instance!.GetPostEffectLevel());
        game.Tap(Panel!.closeButton!.SceneObject).Until(() => Panel is null && MainGameController.instance?.IsEditState() == true, "the home");

        game.Relaunch().UntilHomeUncovered();
        if (Journey.Announcement is not null) game.Choose("Close");
        OpenSettings(game.UntilHomeReady()).Snap("after-new-start");
        Assert.True(AudioPlay.Instance.IsBGMMute());
        Assert.True(AudioPlay.Instance.IsSEMute());
        // The panel has to agree with the restored sound state, so both off marks must be showing.
        Assert.True(Panel!.musicOffToggle!.ActiveInHierarchy && Panel.soundOffToggle!.ActiveInHierarchy);
        Assert.Equal(changed, Game.Dungeon.Camera.CameraManager.instance!.GetPostEffectLevel());
    });

    [Fact]
    public void The_other_language_restarts_the_game_in_it_and_choosing_back_returns_the_first() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        OpenSettings(game);
        ChooseLanguage(game, "繁體中文");
        Assert.Equal("TC", Localization.language);
        // The word for music on the panel shows that the texts themselves changed, beyond the
        // language code.
        OpenSettings(game).UntilDisplays("音樂").Snap("in-chinese");
        Assert.Equal("繁體中文", Panel!.languageLabel!.Text);

        // The row is found by its own name for itself, so "English" works while the game is in
        // Chinese.
        ChooseLanguage(game, "English");
        Assert.Equal("EN", Localization.language);
        OpenSettings(game).UntilDisplays("Music").Snap("in-english");
    });

    [Theory]
    [InlineData("help", "50303")]
    [InlineData("privacy", "50304")]
    [InlineData("terms", "50305")]
    public void A_page_shows_under_its_title_and_closing_it_returns_to_the_dungeon(string page, string title) => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        OpenSettings(game);
        // The default arm serves the terms page, the one remaining case.
        var button = page switch { "help" => Panel!.helpButton!, "privacy" => Panel!.privacyButton!, _ => Panel!.serviceButton! };
        game.Tap(button.SceneObject).Until(() => Journey.Announcement is not null, "the page's frame").UntilDisplays(Localization.Get(title));
        Assert.Contains("/pages/", Engine.Phone.PhoneServices.WebView.Url, StringComparison.Ordinal);
        // The sheet's text is searched for the words of a failed load, since the frame and its
        // title alone would not reveal one.
        Assert.DoesNotContain("could not", Engine.Phone.Sheets.PhoneSheets.Current!.Text, StringComparison.Ordinal);
        // This closes the phone's sheet only. The game's frame around it stays, and its own button
        // then closes both the frame and the settings panel.
        game.Choose("Close").Frames(5);
        Assert.NotNull(Journey.Announcement);
        game.Tap(Journey.Announcement!.buttonClose!.SceneObject)
            .Until(() => Journey.Announcement is null && Panel is null && MainGameController.instance?.IsEditState() == true, "the dungeon");
    }, page, title);
}
