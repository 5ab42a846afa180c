using Umbervault.Engine.Widgets;
using Umbervault.Game;
using Umbervault.Game.Army.BattleSelect;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Flow.States;
using Umbervault.Game.Hud.Battle;
using Umbervault.Game.Startup;
using Umbervault.Game.Startup.Login;

namespace Umbervault.Journeys.Soundness;

/// <summary>
/// The server goes away under the player while the game signs in and in the middle of a raid (at home, the
/// home's own journeys play it): a box says the connection is gone, in words, and its button starts the game again
/// once the server is back. The home's case lives with the home's boxes.
/// </summary>
public sealed class ServerLossJourneys
{
    /// <summary>The words that tell the player the server cannot be reached.</summary>
    static readonly string[] Messages = [Text.Disconnected, Text.NoNetwork, Text.NetworkTrouble];

    [Theory]
    [InlineData("login")]
    [InlineData("battle")]
    public void Losing_the_server_shows_a_box_that_says_so_and_its_button_starts_the_game_again(string during) => Journey.Run(() =>
    {
        using var game = Journey.AtHome();
        string account = AccountService.GetSavedUserID();
        if (during == "login")
        {
            int before = game.Loads(CommonService.LoginSceneName);
            game.Relaunch().UntilLoaded(CommonService.LoginSceneName, before);
        }
        else
        {
            // A raid under way: troops trained, the dungeon found and the first troop sent at a mine.
            Battle.RaidByHandJourneys.Train(game, 2);
            game.Tap(game.HomeButton(Text.HudBattle))
                .Until(() => SceneObject.FindObjectOfType<BattleSelectController>()?.GetFightButton() is not null, "the choice of battle").Frames(10);
            game.Tap(SceneObject.FindObjectOfType<BattleSelectController>()!.GetFightButton()!.SceneObject)
                .UntilState(StateID.FightDetectState, "the scouting")
                .Until(() => !(LoadingPage.isLoadingPageExists && LoadingPage.Instance.isLoading), "the scouting uncovered").Settle().Frames(30);
            var hud = game.Part<FightUIView>();
            var card = hud.detectAndBattleView!.tempButtonList.First(c => !c.IsDevil() && c.GetRemainPutCount() > 0);
            game.Tap(card.button!.SceneObject).TapAt(Battle.RaidByHandJourneys.MineSpot(game))
                .UntilState(StateID.FightingState, "the fight");
        }
        game.StopTheServer();
        game.Until(() => Message() is not null, "a box that says the server is gone").Frames(10).Snap($"server-lost-{during}");
        // The box's words keep clear of its gold edge, and its button follows them with no empty band between.
        var box = SceneObject.FindObjectsOfType<Game.UI.MessageBox.MessageBox_PatternAView>().Single(b => b.IsActiveAndEnabled && b.content!.ShownText == Message());
        Assert.Empty(Looks.ScreenCheck.WordsClearOfTheFrame(box.Transform.Find("Frame")!.SceneObject, during));
        float band = (Looks.ScreenCheck.Printed(box.content!).Y - UiTools.ScreenRect(box.button!.SceneObject).YMax) / box.GetComponentInParent<UiRoot>()!.PixelScale;
        Assert.True(band <= 4 * Content.UI.Kit.Theme.Spacing.Unit, $"{band:0} design pixels stand empty between the box's words and its button");
        var button = SceneObject.FindObjectsOfType<Button>()
            .FirstOrDefault(b => b.IsActiveAndEnabled && b.SceneObject.GetComponentsInChildren<Label>().Any(l => l.Text == Localization.Get(Text.Ok)))
            ?? throw new JourneyFailedException($"The box \"{Message()}\" has no OK button");

        game.StartTheServerAgain();
        int logins = game.Loads(CommonService.LoginSceneName);
        game.Tap(button.SceneObject).UntilLoaded(CommonService.LoginSceneName, logins).UntilHomeUncovered();
        Assert.Equal(account, AccountService.GetSavedUserID());
    }, during);

    /// <summary>The shown words that say the server cannot be reached, if any.</summary>
    static string? Message() => Messages.Select(Localization.Get).FirstOrDefault(Journey.Displays);
}
