/*
 * Opens the language window from the settings panel and measures on screen whether its two
 * buttons, taken as a pair, are centred on the language rows.
 */
using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Settings;

namespace Umbervault.Journeys.Settings;

/// <summary>The language window's own buttons, as a player first sees them.</summary>
public sealed class LanguageWindowJourneys
{
    [Fact]
    public void Cancel_and_confirm_stand_together_in_the_middle_of_the_language_window() => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        game.Tap(game.HomeButton(Text.HudSettings)).Until(() => SettingsController.instance?.view is { IsActiveAndEnabled: true }, "the settings panel").Frames(15);
        game.Tap(SettingsController.instance!.view!.languageButton!.SceneObject)
            .Until(() => SelectLanguageController.instance is not null, "the language window").Frames(15).Snap("language-window");
        var window = SelectLanguageController.instance!.view!;
        // The language rows fill the window's width, so their middle is the window's.
        float middle = UiTools.ScreenRect(window.languageButtonList[0].SceneObject).Center.X;
        // Half the sum of the pair's outer edges is its middle: from 400 to 880 it is 640. This
        // holds only while the no button stands on the left.
        float pair = (UiTools.ScreenRect(window.noButton!.SceneObject).X + UiTools.ScreenRect(window.yseButton!.SceneObject).XMax) / 2;
        // Four pixels either way are allowed, which leaves room for rounding.
        Assert.InRange(pair, middle - 4, middle + 4);
        game.Back().Until(() => SelectLanguageController.instance is null, "the language window to close");
    });
}
